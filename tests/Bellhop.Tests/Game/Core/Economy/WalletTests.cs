/*
 * Checks how a wallet rounds, pays in part and reads damaged amounts, and how a cost shrinks and
 * is written short. Balances are kept in Prefs under the currency's name, so tests can look past
 * the wallet at what is stored. The engine is created before the wallet and disposed after each
 * test.
 */
using System.Globalization;
using Bellhop.Engine.Preferences;
using Bellhop.Game.Core.Economy;
using Bellhop.Game.Core.Progress;

namespace Bellhop.Tests.Game.Core.Economy;

public sealed class WalletTests : IDisposable
{
    private readonly TestEngine test = new();
    /// <summary>
    /// The opening balance of 50 dollars is only a default: it can be read while Prefs still has no
    /// key for it.
    /// </summary>
    private readonly Wallet wallet = new([Price.Dollars(50)]);

    public void Dispose() => test.Dispose();

    /// <summary>
    /// Halves round to the even number: 100.5 counts as 100 and cannot pay 101, while 101.5 counts
    /// as 102 and can pay 102. A balance of 99.6 pays 100 and ends at 0, not at -0.4. A refused
    /// payment leaves the unrounded balance alone.
    /// </summary>
    [Theory]
    [InlineData(99.6f, 100, true, 0)]
    [InlineData(100.5f, 101, false, 100.5f)]
    [InlineData(101.5f, 102, true, 0)]
    public void TheRoundedBalanceDecidesWhatIsAffordable(float balance, float price, bool isPaid, float left)
    {
        wallet.SetValue(Currency.Dollar, balance);

        Assert.Equal(isPaid, wallet.TryWithdraw(Cost.Dollars(price)));
        Assert.Equal(left, wallet.GetValue(Currency.Dollar));
    }

    [Fact]
    public void APartialPaymentTakesWhatThereIsAndIsTheFirstWrite()
    {
        Assert.Equal(50, wallet.GetValue(Currency.Dollar));
        Assert.False(Prefs.HasKey("Dollar"));

        // Only 50 of the 80 can be paid, and the returned cost is the part taken, not the 30 still
        // due. The fallback of -1 below tells a stored 0 from a missing key.
        Assert.Equal("Dollar = 50", wallet.ContinueWithdraw(Cost.Dollars(80)).ToString());
        Assert.Equal(0, Prefs.GetFloat("Dollar", -1));
    }

    [Theory]
    [InlineData(-5)]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void ADamagedAmountReadsAsNothing(float stored)
    {
        Prefs.SetFloat("Dollar", stored);
        // Money lying in a hotel has its own key, built from the object and the hotel, and follows
        // the same rule as the wallet.
        Prefs.SetFloat("MoneyOn_bar_Hotel_2", stored);

        Assert.Equal(0, wallet.GetValue(Currency.Dollar));
        Assert.Equal(0, BaseObject.GetStoredMoney("bar", "Hotel_2"));
    }

    /// <summary>
    /// Paying 130 towards 100 stops at 0. Tickets paid towards a dollar cost leave the dollars
    /// alone and add a ticket entry of 0, not of -5.
    /// </summary>
    [Theory]
    [InlineData(Currency.Dollar, 30, "Dollar = 70")]
    [InlineData(Currency.Dollar, 130, "Dollar = 0")]
    [InlineData(Currency.Ticket, 5, "Dollar = 100,Ticket = 0")]
    public void ACostDecreasesPerCurrency(Currency currency, float paid, string left)
    {
        var cost = Cost.Dollars(100);
        cost.Decrease(new Cost { Price = [new Price(currency, paid)] });

        Assert.Equal(left, cost.ToString());
    }

    /// <summary>
    /// One decimal is kept and dropped when it is zero: 1049 is 1.049 thousand, so it reads 1K,
    /// while 1500 reads 1.5K.
    /// </summary>
    [Theory]
    [InlineData(0, "Free")]
    [InlineData(999.4f, "999")]
    [InlineData(1049, "1K")]
    [InlineData(1500, "1.5K")]
    [InlineData(2_500_000, "2.5M")]
    public void PricesReadShort(float value, string text) => Assert.Equal(
        text.Replace(".", CultureInfo.CurrentCulture.NumberFormat.NumberDecimalSeparator),
        Cost.Dollars(value).ToPriceString(useZero: false));
}
