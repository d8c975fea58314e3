/*
 * Finds a font by its exact name; the first match wins and an unknown name gives null.
 */
namespace Pellam.MVP;

public sealed record FontSetting(string Name, Font Font);

public sealed class FontSettings : SingletonScriptObject<FontSettings>
{
    public List<FontSetting> ListFonts = [];

    public Font? GetFont(string name) => ListFonts.Find(setting => setting.Name == name)?.Font;
}
