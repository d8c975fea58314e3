/*
 * Holds a JourneyList and hands that same object to callers of GetData.
 */
namespace Pellam.SO;

public sealed class JourneyListSO : DataCustom
{
    public JourneyList Data = new();

    public override object GetData() => Data;
}
