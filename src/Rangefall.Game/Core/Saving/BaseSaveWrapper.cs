using Quenta.Rangefall.Engine.Storage;

namespace Quenta.Rangefall.Game.Core.Saving;

/// <summary>Where the save record is kept.</summary>
public abstract class BaseSaveWrapper
{
    public static BaseSaveWrapper ActiveWrapper { get; } = new DefaultSaveWrapper();

    public abstract GlobalSave Load(string fileName);

    public abstract void Save(GlobalSave globalSave, string fileName);

    public abstract void Delete(string fileName);

    public virtual bool UseThreads() => false;
}

/// <summary>Keeps the record as JSON in the data folder.</summary>
public sealed class DefaultSaveWrapper : BaseSaveWrapper
{
    // Far more than a player could ever fill, and little enough to be read at once.
    private const long LargestSave = 16 << 20;

    public override GlobalSave Load(string fileName) => Serializer.Deserialize<GlobalSave>(fileName, LargestSave);

    public override void Save(GlobalSave globalSave, string fileName) => Serializer.Serialize(globalSave, fileName);

    public override void Delete(string fileName) => DataFiles.Delete(fileName);

    public override bool UseThreads() => true;
}

/// <summary>Keeps nothing, for a platform without files.</summary>
public sealed class WebGLSaveWrapper : BaseSaveWrapper
{
    public override GlobalSave Load(string fileName) => new();

    public override void Save(GlobalSave globalSave, string fileName) { }

    public override void Delete(string fileName) { }
}
