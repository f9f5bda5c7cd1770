namespace FowlPlay.Shell.Session;

/// <summary>Another running copy of the game holds the progress store.</summary>
public sealed class StoreLockedException(string message) : Exception(message);
