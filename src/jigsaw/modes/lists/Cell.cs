/// <summary>A row of an <see cref="_InfiniteLoopNoLevel"/>.</summary>
public class Cell : Component
{
    /// <summary>Binds the row to the item whose index is written in <paramref name="id"/>.</summary>
    public virtual void Setup(string id) { }

    /// <summary>The length of the list that this kind of row shows. Asked of a sample that is on no object.</summary>
    public virtual int GetLength() => 0;

    public virtual void UpdateState(bool state) { }
}
