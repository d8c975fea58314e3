/*
 * Hands the classic level settings to callers of DataCustom as a plain object.
 */
namespace Pellam;

public sealed class ImageLevelConfigSO : DataCustom
{
    public ImageLevelConfig Data = new();

    public override object GetData() => Data;
}
