/// <summary>A list of pictures.</summary>
public sealed class SpriteRef
{
    public Sprite?[]? _sprites;
    public Dictionary<string, Sprite> _spriteDict = [];

    public int Count => _sprites?.Length ?? 0;

    public Sprite? this[int index] => _sprites?.ElementAtOrDefault(index);

    /// <summary>Lists the pictures by name; of equal names the first is kept.</summary>
    public void InternalInit() =>
        _spriteDict = (_sprites ?? []).OfType<Sprite>().DistinctBy(sprite => sprite.Name).ToMap(sprite => sprite.Name);
}
