namespace Pellam.Screens;

/// <summary>The templates of the full screens, one for each class.</summary>
public sealed class SUISetting : SingletonScriptObject<SUISetting>
{
    public string _folderURL = "";
    public List<Template> _uiScreenBase = [];

    public List<Template> GetListUI() => _uiScreenBase;
}
