/*
 * Applies the display's sleep timeout and picks the target frame rate, either the monitor's own or
 * a configured default.
 */
using Quenta.Rangefall.Engine.Graphics;

namespace Quenta.Rangefall.Game.Core.Startup;

public enum AllowedFrameRates
{
    /// <summary>
    /// The values are the frames per second themselves, since Apply casts them straight to a
    /// number.
    /// </summary>
    Rate30 = 30,
    Rate60 = 60,
    Rate90 = 90,
    Rate120 = 120,
}

/// <summary>The frame rate to aim for, and how long the display may idle.</summary>
public sealed class ScreenSettings
{
    public bool setFrameRateAutomatically;
    public AllowedFrameRates defaultFrameRate = AllowedFrameRates.Rate60;
    public AllowedFrameRates batterySaveFrameRate = AllowedFrameRates.Rate30;
    public int sleepTimeout = Screen.NeverSleep;

    public void Apply()
    {
        Screen.SleepTimeout = sleepTimeout;

        var (numerator, denominator) = Screen.RefreshRate;
        // The refresh rate is a fraction. A zero in either part falls back to the default rate and
        // keeps the division below from being reached.
        var followsMonitor = setFrameRateAutomatically && numerator != 0 && denominator != 0;
        Clock.TargetFrameRate = followsMonitor ? numerator / denominator : (int)defaultFrameRate;
    }
}
