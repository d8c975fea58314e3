/// <summary>
/// Holds two mutable integers; separate instances with equal values still compare unequal.
/// </summary>
public sealed class Cells
{
    public int x;
    public int y;
}
