/*
 * Adds nothing to its singleton base but a creation order of -1000.
 */
namespace PellamCore;

public sealed class ImageDailyBundleManager : SingletonMonoPersistent<ImageDailyBundleManager>
{
    protected override int CreationOrder => -1000;
}
