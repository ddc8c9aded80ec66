namespace Kalvora.Drive;

/// <summary>A command could not be carried out; the message says why.</summary>
public sealed class DriveException(string message) : Exception(message);
