/*
 * Checks StackOfMoney by itself: where bills land, what happens once the grid is full, and which
 * amounts a boost changes. CreateStack makes a grid of 2 columns, 2 rows and 3 levels, thus 12
 * places, and Fill adds bills worth 10 each and returns the last one. Bills fly to their places,
 * so tests that look at positions or at surplus bills first run the engine for 0.6 s.
 */
using Bellhop.Engine.Physics;
using Bellhop.Game.Hotels.Cash;
using Bellhop.Game.Monetization.Reporting;

namespace Bellhop.Tests.Game.Hotels.Cash;

public sealed class StackOfMoneyTests : IDisposable
{
    private static readonly Template<Money> Bill = new("Bill", root => root.Add(new Money
    {
        Body = root.Add(new Body()),
        Col = root.Add(new Collider { Layer = ColliderLayer.Money }),
        DefaultSkin = new Template("Plain", _ => { }),
        PremiumSkin = new Template("Boosted", _ => { }),
    }));

    private readonly TestEngine test = new();

    public void Dispose() => test.Dispose();

    [Theory]
    [InlineData(true, 2, 1, 0, 0)]
    [InlineData(true, 3, 0, 0, 1)]
    [InlineData(true, 5, 0, 1, 0)]
    [InlineData(false, 3, 0, 2, 0)]
    [InlineData(false, 4, 1, 0, 0)]
    [InlineData(false, 12, 1, 2, 1)]
    public void BillsLandInFillOrder(bool levelFill, int count, float column, float level, float row)
    {
        var last = Fill(CreateStack(levelFill), count);
        test.Run(0.6f);

        Assert.Equal(new Vector3(column, level, row), last.Position);
    }

    [Fact]
    public void AFullStackKeepsTheValueOfSurplusBillsButNotTheBills()
    {
        var stack = CreateStack(levelFill: true);
        var surplus = Fill(stack, 14);
        test.Run(0.6f);

        // The surplus bill is removed after its flight, but its 10 stays in the total: 14 bills
        // make 140, with 12 of them lying on the stack.
        Assert.True(surplus.IsDestroyed);
        Assert.Equal((true, 12, 140f), (stack.IsFull, stack.Owner.Children.Count, stack.Total));
    }

    [Fact]
    public void ABoostRaisesWhatBillsAreWorthButNeitherTheStoredTotalNorAnOffersReward()
    {
        var stack = CreateStack(levelFill: true);
        var stored = 0f;
        stack.OnMoneyAmountChanged += total => stored = total;
        // Set before the bills are made, so that all of them are under the boost.
        Money.SetBoost(true, 2);
        var stacked = Fill(stack, 3);
        var reward = Bill.Instantiate();
        // The source decides here: a bill from an instant offer keeps its value of 10 although the
        // boost is on.
        reward.Init(Analytics.MoneySourceTarget.Instant_Offer);
        reward.SetValue(10);

        // The total reported for storing is the plain 3 × 10 = 30, while a stacked bill is already
        // worth 20 to whoever collects it.
        Assert.Equal((30f, 20f, 10f), (stored, stacked.Value, reward.Value));
    }

    private static StackOfMoney CreateStack(bool levelFill) =>
        SceneObject.Create("Stack").Add(new StackOfMoney { MaxCols = 2, MaxRows = 2, MaxHeight = 3, LevelFill = levelFill });

    private static Money Fill(StackOfMoney stack, int count)
    {
        var bills = Enumerable.Range(0, count).Select(_ => Bill.Instantiate()).ToList();
        foreach (var bill in bills)
        {
            bill.SetValue(10);
            stack.Add(bill);
        }

        return bills[^1];
    }
}
