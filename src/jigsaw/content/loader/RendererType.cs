/// <summary>The kind of element that a picture request fills.</summary>
public enum RendererType
{
    none = 0,
    uiImage = 1,
    renderer = 2,
    sprite = 3,
}
