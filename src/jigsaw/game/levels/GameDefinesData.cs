namespace Pellam;

/// <summary>The month texts, and the layouts from which daily, journey and gallery levels are drawn.</summary>
public sealed class GameDefinesData : SingletonScriptObject<GameDefinesData>
{
    [Serialized]
    private readonly string[] _monthlyDesc = [];

    [Serialized]
    private readonly string[] _galleryPresets = [];

    [Serialized]
    private readonly string[] _dailyPresets = [];

    /// <summary>A gallery picture's layout is drawn by its id: a change here makes its saved play unusable.</summary>
    public List<LevelDesign> PresetGalleryList => field ??= Designs(_galleryPresets);

    /// <summary>For daily and journey levels.</summary>
    public List<LevelDesign> PresetList => field ??= Designs(_dailyPresets);
    public PresetSource PresetSource => field ??= Assets.Load<PresetSource>(nameof(PresetSource))!;

    /// <summary>Empty for a number that is no month.</summary>
    public string GetMonthDesc(int month)
    {
        Log.Info(FormattableString.Invariant($"month:{month}"));
        return _monthlyDesc.ElementAtOrDefault(month - 1) ?? "";
    }

    public LevelData GetRandomDailyLevel() => PresetSource.DrawLevel(PresetList);

    private static List<LevelDesign> Designs(string[] names) =>
        [
            .. names.Select(name =>
                LevelDesign.Find(PresetName.Parse(name))
                ?? throw new InvalidDataException($"No layout is called {name}.")
            ),
        ];
}
