/*
 * Holds one AdsInGame and hands it out, untyped, through GetData.
 */
using Pellam;

public sealed class AdsInGameSO : DataCustom
{
    public AdsInGame Data = new();

    public override object GetData() => Data;
}
