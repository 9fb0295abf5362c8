/*
 * Checks rules of four small core services on a bare TestEngine: who may give up a ServiceLocator
 * slot, when an update subscription is really removed, how the gap between vibrations is measured,
 * and when cheats exist. Each test makes the services it needs and moves engine time on with
 * test.Step or test.Run. xUnit makes a new instance of the class for each test, so each one gets
 * its own engine, and Dispose ends it.
 */
using Bellhop.Engine.Input;
using Bellhop.Game.Core.Developer;
using Bellhop.Game.Core.Effects;
using Bellhop.Game.Core.Services;
using Bellhop.Game.Monetization.Offers;

namespace Bellhop.Tests.Game.Core.Services;

public sealed class ServiceTests : IDisposable
{
    private readonly TestEngine test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void ARegistrationIsGivenUpOnlyByItsOwner()
    {
        var first = ServiceLocator<OffersService>.Get(instantiate: true)!;
        // This instance was never registered, so the call changes nothing. The refusal below
        // proves that the first registration still stands.
        ServiceLocator<OffersService>.Unregister(new OffersService());

        var refusal = Assert.Throws<InvalidOperationException>(() => ServiceLocator<OffersService>.Register(new OffersService()));
        Assert.Equal("Cant register OffersService as service - type already registered", refusal.Message);
        ServiceLocator<OffersService>.Unregister(first);
        Assert.Null(ServiceLocator<OffersService>.Get());
    }

    [Fact]
    public void ARemovalFromTheTicksWaitsAndTakesOneOccurrence()
    {
        var (time, ticks) = (new TimeService(), 0);
        time.SubscribeOnUpdate(Count, TimeService.UpdateType.Default);
        time.UnsubscribeFromUpdate(Count, TimeService.UpdateType.Default);
        // Count is now listed twice with one removal waiting. Three steps must give 3 ticks: 6
        // would mean that the removal was lost, 0 that it took both entries.
        time.SubscribeOnUpdate(Count, TimeService.UpdateType.Default);

        test.Step(3);

        Assert.Equal(3, ticks);

        void Count(float delta) => ticks++;
    }

    [Fact]
    public void ARefusedVibrationDoesNotRestartTheGap()
    {
        var vibration = new VibrationService();
        Assert.True(vibration.PlayVibration(HapticKind.Selection));
        test.Run(0.05f);
        Assert.False(vibration.PlayVibration(HapticKind.LightImpact));
        test.Run(0.03f);
        Assert.False(vibration.PlayVibration(HapticKind.Selection, useDelay: 1));
        // 0.08 s have passed since the accepted vibration, but just 0.03 s since the first
        // refusal, so this passes only if refusals leave the gap's start alone.
        Assert.True(vibration.PlayVibration(HapticKind.LightImpact));
    }

    [Fact]
    public void CheatsExistOnlyForADeveloper()
    {
        Assert.False(new DebugPanelHelper().DebuggingEnabled);
        Assert.False(ServiceLocator<DebugPanelHelper.CheatOptions>.IsRegistered);

        GameEngine.Provide(new DeveloperMode());
        Assert.True(new DebugPanelHelper().DebuggingEnabled);
        Assert.True(ServiceLocator<DebugPanelHelper.CheatOptions>.IsRegistered);
    }
}
