using System.Globalization;

/// <summary>A date that an asset stores as text, month before day. A text that does not parse gives the empty date.</summary>
public sealed class UDateTime : IJsonHooks
{
    [NonSerialized]
    public DateTime dateTime;

    [Serialized]
    private string _dateTime = "";

    public static implicit operator DateTime(UDateTime stored) => stored.dateTime;

    public static implicit operator UDateTime(DateTime date) => new() { dateTime = date };

    public void BeforeWrite() => _dateTime = dateTime.ToString(CultureInfo.InvariantCulture);

    public void AfterRead() =>
        dateTime = DateTime.TryParse(_dateTime, CultureInfo.InvariantCulture, out var parsed) ? parsed : default;
}
