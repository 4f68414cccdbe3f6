namespace Quenta.Rangefall.Game.Core.Startup;

/// <summary>Work that must be finished before the game scene starts to load.</summary>
public abstract class LoadingTask
{
    public event SimpleCallback? OnTaskCompleted;

    public bool IsActive { get; protected set; }
    public bool IsFinished { get; private set; }

    /// <summary>Called every frame until the task sets <see cref="IsActive"/> or completes.</summary>
    public abstract void Activate();

    public void CompleteTask()
    {
        IsFinished = true;
        OnTaskCompleted?.Invoke();
    }
}
