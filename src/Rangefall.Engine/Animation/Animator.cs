namespace Quenta.Rangefall.Engine.Animation;

/// <summary>
/// Plays a graph on the bones below its object, whose pose at creation is their rest pose. Disabled or inactive, it
/// freezes, events and all, and later goes on from there. Names that the graph does not know are ignored.
/// </summary>
public sealed partial class Animator : Component
{
    private static readonly Roster<Animator> Live = new();

    private readonly AnimationGraph graph;
    private readonly LayerPlayer[] layers;
    private readonly List<TwoBoneIk> limbs = [];
    private Skeleton? skeleton;

    public Animator(AnimationGraph graph)
    {
        this.graph = graph;
        layers = [.. graph.Layers.Select(layer => new LayerPlayer(layer, this))];
    }

    /// <summary>Goes on while the game is paused, as the interface must.</summary>
    public bool UsesRealTime { get; set; }

    /// <summary>Where the first idle loop begins. A random one keeps a crowd from breathing in unison.</summary>
    public float StartPhase
    {
        init => BaseLayer.Skip(value);
    }

    /// <summary>How far the limbs are bent to their targets, from 0 to 1.</summary>
    public float IkWeight { get; set; } = 1;

    private readonly Dictionary<int, float> parameters = [];

    /// <summary>The bones that clips name and the model lacks. That is harmless, unless it is a misspelling.</summary>
    public IEnumerable<string> MissingBones => skeleton?.MissingBones ?? [];

    /// <summary>Running, and not resting at the end of a clip that plays once.</summary>
    public bool IsPlaying => IsLive && !BaseLayer.IsOver;

    private LayerPlayer BaseLayer => layers[0];

    /// <summary>The index of the layer of that name, or -1.</summary>
    public int LayerNamed(string name) => graph.Layers.Select(layer => layer.Name).ToList().IndexOf(name);

    /// <summary>The name of the state that the layer is in.</summary>
    public string StateOf(int layer = 0) => layers[layer].State.Name;

    /// <summary>Starts a state from its beginning, whatever is playing: on the given layer, or the lowest that has it.</summary>
    public void Play(AnimationKey state, int layer = -1, float fade = 0)
    {
        for (var i = 0; i < layers.Length; i++)
        {
            if ((layer < 0 || layer == i) && layers[i].IndexOf(state) is >= 0 and var index)
            {
                layers[i].Play(index, fade);
                return;
            }
        }
    }

    /// <summary>Gives the states of that name another clip, for this animator alone.</summary>
    public void ReplaceClip(AnimationKey state, Clip clip)
    {
        foreach (var layer in layers)
        {
            if (layer.IndexOf(state) is >= 0 and var index)
                layer.Replace(index, clip);
        }

        Bind();
    }

    /// <summary>Has a limb bent after every pose, and returns it.</summary>
    public TwoBoneIk AddLimb(TwoBoneIk limb)
    {
        limbs.Add(limb);
        Bind();
        return limb;
    }

    internal static void UpdateAll()
    {
        foreach (var animator in Live)
        {
            try
            {
                animator.Update();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    protected override void OnCreated()
    {
        skeleton = new Skeleton(Owner);
        Bind();
    }

    protected override void OnEnabled() => Live.Add(this);

    protected override void OnDisabled() => Live.Remove(this);

    private void Bind()
    {
        if (skeleton is null)
            return;

        foreach (var layer in layers)
            layer.Bind(skeleton);

        // A limb must start each frame from the clips' pose, or half a weight would creep to a whole one.
        foreach (var bone in limbs.SelectMany(limb => limb.Bones))
            skeleton.Bind(new Channel(bone.Name, ChannelKind.Turn));
    }

    private void Update()
    {
        foreach (var layer in layers)
        {
            layer.Advance(UsesRealTime ? Clock.RealDelta : Clock.Delta);
            layer.Mix();
        }

        skeleton?.Apply();
        foreach (var limb in limbs)
            limb.Solve(IkWeight, Owner.Rotation);

        foreach (var layer in layers)
            RaiseEvents(layer);
    }

    private void RaiseEvents(LayerPlayer layer)
    {
        // A listener that answers an event by replaying its state would otherwise never let the frame end.
        const int MostEventsInAFrame = 64;
        for (var raised = 0; raised < MostEventsInAFrame && IsLive && layer.TakeDueEvent() is { } name; raised++)
        {
            for (var i = 0; i < Owner.Components.Count; i++)
                (Owner.Components[i] as IAnimationListener)?.OnAnimationEvent(name);
        }
    }
}
