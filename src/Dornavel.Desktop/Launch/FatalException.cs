namespace Dornavel.Desktop;

/// <summary>A reason why the game cannot start or go on, worded for the player.</summary>
public sealed class FatalException(string message) : Exception(message.ReplaceLineEndings(" "));
