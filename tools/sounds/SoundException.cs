namespace Zanth.Tools;

/// <summary>A failure whose message is all that the developer needs to see.</summary>
sealed class SoundException(string message) : Exception(message);
