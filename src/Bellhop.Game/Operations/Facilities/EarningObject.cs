using Bellhop.Engine.Preferences;
using Bellhop.Game.Core.Balance;
using Bellhop.Game.Core.Economy;
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Core.Sessions;
using Bellhop.Game.Core.Storage;
using Bellhop.Game.Hotels.Cash;
using Bellhop.Game.Monetization.Reporting;

namespace Bellhop.Game.Operations.Facilities;

/// <summary>A hotel object whose takings pile up on a money stack and are stored until they are collected.</summary>
public abstract class EarningObject : BaseObject
{
    /// <summary>The key of the stored money in the open hotel, made once: the total is stored with every bill.</summary>
    private string? tillKey;

    public required StackOfMoney MoneyStack { get; init; }

    /// <summary>The uncollected money, as it would be found after a restart.</summary>
    public float StoredMoney
    {
        get => StoredAmount.Read(TillKey);
        private set => Prefs.SetFloat(TillKey, value);
    }

    protected GameSession Session { get; set; } = null!;

    protected RemoteData Balance => Session.GameData.CurrentRemoteData;

    protected string HotelName { get; private set; } = "";

    private string TillKey => tillKey ?? StoredMoneyKey(Id, HotelName);

    /// <summary>Puts the stored money, plus any extra, back onto the stack and stores every later total.</summary>
    protected void OpenTill(GameSession session, Analytics.MoneySourceTarget place, float extra = 0)
    {
        Session = session;
        HotelName = session.Hotel.Id.ToString();
        tillKey = StoredMoneyKey(Id, HotelName);
        MoneyStack.Placement = place;
        MoneyStack.Initialize(session);

        var amount = (StoredMoney < 1 ? 0 : StoredMoney) + extra;
        StoredMoney = amount;
        if (amount > 0)
            session.Hotel.StackMoney(MoneyStack, MoneyStack.Position, Price.Dollars(amount), necessaryVisual: false);

        MoneyStack.OnMoneyAmountChanged += OnStackTotalChanged;
    }

    protected void CloseTill() => MoneyStack.OnMoneyAmountChanged -= OnStackTotalChanged;

    /// <summary>Sends a payment flying onto the stack.</summary>
    protected void Earn(Price payment, Vector3 from) =>
        Session.Hotel.StackMoney(MoneyStack, from, payment, necessaryVisual: true);

    protected virtual void OnStackTotalChanged(float total) => StoredMoney = total;

    protected override void OnDestroy() => CloseTill();
}
