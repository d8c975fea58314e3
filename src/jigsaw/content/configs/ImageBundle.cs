/*
 * Hands its bundle lists to callers of DataCustom as a plain object.
 */
namespace Pellam;

public sealed class ImageBundle : DataCustom
{
    public ImageBundleConfig Data = new();

    public override object GetData() => Data;
}
