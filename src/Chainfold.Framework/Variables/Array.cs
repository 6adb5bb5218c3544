namespace ProjectCore.Variables;

/// <summary>A shared list.</summary>
public class Array<T> : DataAsset
{
    public List<T> list = [];
    public bool ResetToDefaultOnPlay = true;

    public int Count => list.Count;

    public T this[int index] => list[index];

    public void Clear() => list.Clear();

    /// <summary>Appends an item unless the list holds it already, and tells whether it did.</summary>
    public bool Add(T t)
    {
        if (list.Contains(t))
        {
            return false;
        }

        list.Add(t);
        return true;
    }

    /// <summary>Inserts an item even if the list holds it already.</summary>
    public void InsertAtIndex(int index, T t) => list.Insert(index, t);

    public bool Remove(T t) => list.Remove(t);

    protected override void OnEnable()
    {
        if (ResetToDefaultOnPlay)
        {
            Clear();
        }
    }
}
