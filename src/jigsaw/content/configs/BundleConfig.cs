/*
 * Pairs a bundle's address with the version that decides whether a slot must be fetched again.
 */
namespace PellamCore;

public sealed class BundleConfig
{
    public string Url = "";
    public int Version;
}
