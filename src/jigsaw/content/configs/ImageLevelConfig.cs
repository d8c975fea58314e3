using Jigsaw.App;
using Jigsaw.Content;

namespace Pellam;

/// <summary>The remote value "ImageLevel": the classic pictures that follow the built-in ones.</summary>
public sealed class ImageLevelConfig
{
    /// <summary>When above 0, how many built-in pictures are in use; otherwise all of them are.</summary>
    public int StartFrom = -1;

    /// <summary>How many pictures can be downloaded.</summary>
    public int MaxLevel = 2;
    public string URLServer = Deployment.Current.ContentRoot + "JourneyAsset/Test/";
    public string Extension = ".png";

    /// <summary>The address of a downloadable picture, counted from 0. The server counts them from 1.</summary>
    public string GetUrl(int idx)
    {
        // In the form that the picture store files it under, so that the synchronous read finds it.
        string address = FormattableString.Invariant($"{URLServer}{idx + 1}{Extension}");
        return PictureStore.Normalise(address) ?? address;
    }
}
