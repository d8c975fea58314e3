using System.Text;
using Pellam;
using PellamCore;

namespace Jigsaw.Tests.Records;

/// <summary>Just enough of the game for its records and documents: no screens and no board.</summary>
internal static class Records
{
    public static UserProfileData Profile => UserProfileData.Ins;

    /// <summary>Brings up the controller and the picture source, with these remote values as the defaults.</summary>
    public static TestGame WithCatalogue(this TestGame game, params (string Key, DataCustom Payload)[] remoteValues)
    {
        var defaults = new RemoteDefaultData();
        foreach (var (key, payload) in remoteValues)
            defaults.entries.Add(
                new()
                {
                    key = key,
                    type = TableEntry.ValueType.Data,
                    CustomData = payload,
                }
            );
        Scene.Add(new ServicesManager(defaults, forceRemoteDefaults: true).OnNewObject().Object);
        Scene.Add(new ImageBundleManager().OnNewObject().Object);

        // Disabled, so that it is created but never opens the home screen.
        Scene.Add(
            new GameManagers { Enabled = false }
                .OnNewObject()
                .Object
        );
        return game;
    }

    /// <summary>Puts a document's file in place, before the game has asked for it.</summary>
    public static TestGame WithFile(this TestGame game, string name, string json)
    {
        game.Storage.Write(name, Encoding.UTF8.GetBytes(json));
        return game;
    }

    /// <summary>Restarts on the document's file as it is now, without the save that quitting makes.</summary>
    public static TestGame Crash(this TestGame game, string document)
    {
        byte[] file = game.Storage.Read(document)!;
        game.Restart().Storage.Write(document, file);
        return game;
    }

    public static LevelProgressData Play(Level level, int placed = 1, int pieces = 30) =>
        new(
            LevelType.JOURNEY,
            level,
            new() { [(2, 3)] = 1 },
            [.. Enumerable.Range(0, placed).Reverse()],
            new(LevelType.JOURNEY) { missed = 4 },
            new DateTime(2024, 3, 5),
            [9, -1, 8],
            pieces
        );

    public static (int Size, int Preset) Layout(this Level level) => (level.size_type, level.preset);
}
