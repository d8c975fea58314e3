namespace Jigsaw.Platform;

/// <summary>For a data object whose stored fields differ from the form it works with.</summary>
public interface IJsonHooks
{
    void BeforeWrite() { }

    void AfterRead() { }
}
