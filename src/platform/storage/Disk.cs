namespace Jigsaw.Platform;

/// <summary>Reports a refused permission like any other failure of the disk, so that callers catch one type.</summary>
internal static class Disk
{
    public static T Do<T>(Func<T> operation)
    {
        try
        {
            return operation();
        }
        catch (UnauthorizedAccessException refusal)
        {
            throw new IOException(refusal.Message, refusal);
        }
    }

    public static void Do(Action operation) =>
        Do(() =>
        {
            operation();
            return true;
        });
}
