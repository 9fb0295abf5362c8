using System.Reflection;
using Bellhop.Content.Hotels;
using Bellhop.Game.Core.Progress;
using Xunit.Sdk;
using Xunit.v3;

namespace Bellhop.Tests.Content.Hotels;

/// <summary>Runs a theory once for each hotel that has a plan.</summary>
public sealed class EveryHotelAttribute : DataAttribute
{
    public override ValueTask<IReadOnlyCollection<ITheoryDataRow>> GetData(
        MethodInfo testMethod, DisposalTracker disposalTracker) =>
        new([.. HotelPlans.All.Select(plan => new TheoryDataRow<HotelId>(plan.Id))]);

    public override bool SupportsDiscoveryEnumeration() => true;
}
