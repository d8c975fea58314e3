namespace Jigsaw.Platform;

/// <summary>A named value of an analytics event: a text, a 64-bit integer or a double.</summary>
public sealed record Parameter
{
    public const string Success = "success";
    public const string Amount = "value";
    public const string Currency = "currency";
    public const string Level = "level";

    public Parameter(string name, string value) => (Name, Value) = (name, value);

    public Parameter(string name, long value) => (Name, Value) = (name, value);

    public Parameter(string name, double value) => (Name, Value) = (name, value);

    public string Name { get; }
    public object Value { get; }

    public override string ToString() => FormattableString.Invariant($"{Name}={Value}");
}
