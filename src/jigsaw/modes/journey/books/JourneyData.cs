namespace Pellam.SO;

/// <summary>One story book.</summary>
public sealed class JourneyData
{
    /// <summary>Must equal the book's position in its list.</summary>
    public int index;
    public string title = "";

    /// <summary>The number of frames.</summary>
    public int _numJourney;

    public int GetNumFrame() => _numJourney;
}
