/*
 * Gathers what a pool is to be made of, as plain fields that callers may also write directly.
 * Constructors and the chained setters all go through one private helper that assigns a field and
 * returns this same object, so a chain changes one instance in place and makes no copies. No range
 * or null check is made on the way in.
 */
namespace Quenta.Rangefall.Game.Core.Pooling;

/// <summary>The description that a <see cref="Pool"/> is built from.</summary>
public sealed class PoolSettings
{
    public const int DefaultSize = 10;

    public string name = "";
    public Pool.PoolType type;
    public Template? singlePoolTemplate;
    public List<Pool.MultiPoolTemplate> multiPoolTemplatesList = [];

    /// <summary>Copies made of each template at the start.</summary>
    public int size = DefaultSize;

    /// <summary>Whether another copy is made when none is free.</summary>
    public bool autoSizeIncrement = true;
    public SceneObject? objectsContainer;

    /// <summary>
    /// Leaves the type and the list of templates at their initial values; the constructors for
    /// several templates and for an existing pool run this one first and then set both.
    /// </summary>
    public PoolSettings(
        string name,
        Template? template,
        int size = DefaultSize,
        bool willGrow = true,
        SceneObject? container = null
    ) =>
        SetName(name)
            .SetSingleTemplate(template)
            .SetSize(size)
            .SetAutoSizeIncrement(willGrow)
            .SetObjectsContainer(container);

    /// <summary>A pool named as its template.</summary>
    public PoolSettings(Template template, int size = DefaultSize, bool willGrow = true, SceneObject? container = null)
        : this(template.Name, template, size, willGrow, container) { }

    /// <summary>
    /// The list is kept by reference, so later changes to it by the caller show here too.
    /// </summary>
    public PoolSettings(
        string name,
        List<Pool.MultiPoolTemplate> templates,
        int size = DefaultSize,
        bool willGrow = true,
        SceneObject? container = null
    )
        : this(name, template: null, size, willGrow, container) =>
        SetType(Pool.PoolType.Multi).SetMultiTemplatesList(templates);

    /// <summary>
    /// Reads the pool's templates by index, from 0 to the amount less one, into a new list, so
    /// adding or removing entries here leaves the pool's own collection alone.
    /// </summary>
    public PoolSettings(Pool origin)
        : this(
            origin.Name,
            origin.SinglePoolTemplate,
            origin.Size,
            origin.AutoSizeIncrement,
            origin.ObjectsContainer
        ) =>
        SetType(origin.Type)
            .SetMultiTemplatesList([
                .. Enumerable.Range(0, origin.MultiPoolTemplatesAmount).Select(origin.MultiPoolTemplateByIndex),
            ]);

    public PoolSettings SetName(string value) => Set(out name, value);

    public PoolSettings SetType(Pool.PoolType value) => Set(out type, value);

    public PoolSettings SetSingleTemplate(Template? value) => Set(out singlePoolTemplate, value);

    public PoolSettings SetMultiTemplatesList(List<Pool.MultiPoolTemplate> value) =>
        Set(out multiPoolTemplatesList, value);

    public PoolSettings SetSize(int value) => Set(out size, value);

    public PoolSettings SetAutoSizeIncrement(bool value) => Set(out autoSizeIncrement, value);

    public PoolSettings SetObjectsContainer(SceneObject? value) => Set(out objectsContainer, value);

    /// <summary>
    /// Puts a new empty list in place instead of clearing the old one, which a caller may still
    /// hold.
    /// </summary>
    public PoolSettings Reset() =>
        SetName("")
            .SetType(Pool.PoolType.Single)
            .SetSingleTemplate(null)
            .SetMultiTemplatesList([])
            .SetSize(DefaultSize)
            .SetAutoSizeIncrement(true)
            .SetObjectsContainer(null);

    public void RecalculateWeights() => Pool.ShareOutWeights(multiPoolTemplatesList);

    /// <summary>
    /// The out parameter is the field itself, so the value is stored before the object is returned
    /// for the next call in the chain.
    /// </summary>
    private PoolSettings Set<T>(out T setting, T value)
    {
        setting = value;
        return this;
    }
}
