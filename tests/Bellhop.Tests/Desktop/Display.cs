namespace Bellhop.Tests.Desktop;

/// <summary>Lets the tests that open a window run where there is a display for it.</summary>
public static class Display
{
    /// <summary>Skips the test without a display, except in CI, which is there to open the window.</summary>
    public static void Require()
    {
        var exists = OperatingSystem.IsLinux() && !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
        Assert.True(exists || Environment.GetEnvironmentVariable("CI") != "true", "CI has no display.");
        Assert.SkipUnless(exists, "This test opens a window, which needs an X display on Linux. Run it under xvfb-run.");
    }
}
