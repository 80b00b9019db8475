namespace Cordon.Engine;

/// <summary>An ordered list that may change while it is being walked. What joins during a walk waits for the next.</summary>
internal sealed class Roster<T> where T : class
{
    private readonly List<T?> items = [];
    private int walks;

    public void Add(T item) => items.Add(item);

    public void Remove(T item)
    {
        int index = items.IndexOf(item);
        if (index < 0)
            return;

        if (walks > 0)
            items[index] = null;
        else
            items.RemoveAt(index);
    }

    public bool Exists(Func<T, bool> match)
    {
        foreach (var item in items)
        {
            if (item != null && match(item))
                return true;
        }

        return false;
    }

    /// <summary>Visits every item; an exception is logged and the walk goes on.</summary>
    public void ForEach(Action<T> visit)
    {
        walks++;
        for (int index = 0, count = items.Count; index < count; index++)
        {
            if (items[index] is { } item)
                Guard.Run(item, visit);
        }

        if (--walks == 0)
            items.RemoveAll(static item => item == null);
    }
}
