using Bellhop.Engine.Preferences;
using Bellhop.Game.Core.Storage;

namespace Bellhop.Game.Core.Economy;

/// <summary>The player's balances. Each lives in the preference store and is written at every change.</summary>
public sealed class Wallet(IEnumerable<Price> initialMoney)
{
    private readonly Dictionary<Currency, float> initialValues =
        initialMoney.ToDictionary(price => price.Currency, price => price.Value);

    /// <summary>Raised inside every write, with the currency and its new balance.</summary>
    public event Action<Currency, float>? OnChange;

    public float GetValue(Currency currency) => StoredAmount.Read(KeyOf(currency), initialValues.GetValueOrDefault(currency));

    public void SetValue(Currency currency, float value)
    {
        Prefs.SetFloat(KeyOf(currency), value);
        OnChange?.Invoke(currency, value);
    }

    public void Accrue(Price price) => SetValue(price.Currency, GetValue(price.Currency) + price.Value);

    public void Accrue(Cost cost) => cost.Price.ForEach(Accrue);

    /// <summary>Takes the price, or what there is of it.</summary>
    public void Withdraw(Price price) => SetValue(price.Currency, MathF.Max(0, GetValue(price.Currency) - price.Value));

    public void Withdraw(Cost cost) => cost.Price.ForEach(Withdraw);

    /// <summary>Judges by the rounded balance, which is the one the player sees.</summary>
    public bool HasResources(Cost cost)
    {
        foreach (var price in cost.Price)
        {
            if (price.Value > MathF.Round(GetValue(price.Currency)))
                return false;
        }

        return true;
    }

    public bool TryWithdraw(Cost cost)
    {
        if (!HasResources(cost))
            return false;

        Withdraw(cost);
        return true;
    }

    /// <summary>Pays as much of the cost as the balances allow and returns what was really taken.</summary>
    public Cost ContinueWithdraw(Cost cost)
    {
        var taken = new Cost();
        foreach (var price in cost.Price)
        {
            var before = GetValue(price.Currency);
            var after = MathF.Max(0, before - MathF.Max(0, price.Value));
            SetValue(price.Currency, after);
            taken.Price.Add(new Price(price.Currency, before - after));
        }

        return taken;
    }

    private static string KeyOf(Currency currency) => Enum.GetName(currency) ?? currency.ToString();
}
