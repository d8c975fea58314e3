namespace Jigsaw.Tools.Pictures;

internal static class PictureFile
{
    /// <summary>Writes a file, making its folder if need be.</summary>
    public static void Write(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, bytes);
    }
}
