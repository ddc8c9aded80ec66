namespace Kalvora.Drive;

/// <summary>A command could not be carried out; the message says why.</summary>
public sealed class DriveException(string message) : Exception(message)
{
    /// <summary>The reason alone for a failed command, and the stack trace too for anything unexpected.</summary>
    public static string Describe(Exception exception) => exception is DriveException ? exception.Message : exception.ToString();
}
