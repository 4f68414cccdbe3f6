namespace Quenta.Rangefall.Game.Core.Helpers;

/// <summary>A queue in a form that can be stored: a list with the head first.</summary>
public sealed class SerializableQueue<T>
{
    public List<T> items = [];

    public Queue<T> ToQueue() => new(items);

    public void FromQueue(Queue<T> queue)
    {
        items.Clear();
        items.AddRange(queue);
    }
}
