namespace Ragtag.Platform.Storage;

/// <summary>Another copy of the game is running with the same data folder. The message is one line for the player.</summary>
public sealed class FolderInUseException(string message) : Exception(message);
