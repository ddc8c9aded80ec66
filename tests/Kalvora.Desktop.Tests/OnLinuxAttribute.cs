namespace Kalvora.Desktop.Tests;

/// <summary>A test of something that only Linux has.</summary>
sealed class OnLinuxAttribute(string need = "Xvfb") : FactAttribute
{
    public override string? Skip => OperatingSystem.IsLinux() ? null : $"Needs {need}.";
}
