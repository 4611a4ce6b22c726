namespace Tallory.Desktop;

/// <summary>A reason the window cannot run, told to the user in one line before the program exits.</summary>
public sealed class HostFailure(string message) : Exception(message);
