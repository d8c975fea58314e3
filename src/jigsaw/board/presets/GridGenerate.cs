/// <summary>An authoring tool that lays copies of a template out in rows under its object.</summary>
public sealed class GridGenerate : Component
{
    public Template _templateObject = null!;
    public int _sizeWidth;
    public int _sizeHeight;
    public Vector2 _sizeObject;

    public void GenerateObject()
    {
        for (int row = 0; row < _sizeHeight; row++)
        for (int column = 0; column < _sizeWidth; column++)
        {
            var copy = _templateObject.CreateObject(Object);
            copy.LocalPosition = (_sizeObject * new Vector2(column, row)).WithZ(0);
            copy.LocalScale = Vector3.One;
        }
    }

    public void ClearObjects() { }
}
