namespace Pellam.Core;

/// <summary>The templates of all dialogs, one for each class.</summary>
public sealed class SDialogSettings : SingletonScriptObject<SDialogSettings>
{
    public string _folderURL = "";
    public List<Template> _dialogBases = [];

    public Template[] GetListDialogs() => [.. _dialogBases];
}
