/*
 * Hands the gallery's category list to callers of DataCustom as a plain object.
 */
namespace Pellam;

public sealed class ImageCategoryConfigSO : DataCustom
{
    public ListImageCategoryConfig Data = new();

    public override object GetData() => Data;
}
