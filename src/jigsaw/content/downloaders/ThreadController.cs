namespace PellamCore;

/// <summary>Hosts the downloaders' routines, so that they go on across scene loads.</summary>
public sealed class ThreadController : SingletonPersistentAutoCreate<ThreadController>;
