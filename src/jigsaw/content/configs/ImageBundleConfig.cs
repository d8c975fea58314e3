/*
 * Holds one bundle list per platform, though its methods read only the first.
 */
using PellamCore;

namespace Pellam;

public sealed class ImageBundleConfig
{
    /// <summary>The list in use, whatever the device.</summary>
    public List<BundleConfig> AndroidBundle = [];
    public List<BundleConfig> IOSBundle = [];

    /// <summary>
    /// Throws when the index is not below GetNumBundle.
    /// </summary>
    public BundleConfig GetJourneyBundle(int idx) => AndroidBundle[idx];

    public int GetNumBundle() => AndroidBundle.Count;

    public List<BundleConfig> GetListBundle() => AndroidBundle;
}
