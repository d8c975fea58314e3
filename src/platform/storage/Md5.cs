using System.Security.Cryptography;
using System.Text;

namespace Jigsaw.Platform;

/// <summary>Names for cached files, never a protection.</summary>
public static class Md5
{
    /// <summary>32 upper-case hexadecimal digits. A character outside ASCII counts as a question mark.</summary>
    public static string Name(string text) => Convert.ToHexString(MD5.HashData(Encoding.ASCII.GetBytes(text)));
}
