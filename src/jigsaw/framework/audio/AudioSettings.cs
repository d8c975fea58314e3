/*
 * Looks up sounds and music, kept in separate arrays, by name or position. A missing name or
 * position answers null, and the first of several equal names wins.
 */
namespace Pellam;

public sealed class AudioSettings : SingletonScriptObject<AudioSettings>
{
    public Sound[] _sounds = [];
    public Sound[] _musics = [];

    public Sound? GetSound(string soundName) => Array.Find(_sounds, sound => sound.name == soundName);

    public Sound? GetMusic(string musicName) => Array.Find(_musics, music => music.name == musicName);

    public Sound? GetSound(int idx) => _sounds.ElementAtOrDefault(idx);

    public Sound? GetMusic(int idx) => _musics.ElementAtOrDefault(idx);

    public Sound? GetRandomMusic() => _musics.Length > 1 ? Rng.Pick(_musics) : _musics.FirstOrDefault();
}
