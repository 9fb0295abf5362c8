using Bellhop.Engine.Preferences;
using Bellhop.Game.Core.Storage;

namespace Bellhop.Game.Core.Progress;

/// <summary>A hotel object with an identity: the reception, a room, a facility, a staff station, the elevator.</summary>
public class BaseObject : Component
{
    /// <summary>Unique in its hotel. It names the object in the save record, the balance and its preference keys.</summary>
    public required string Id { get; init; }

    /// <summary>An authoring note with no effect at run time.</summary>
    public bool SetIdManual { get; init; }

    /// <summary>The uncollected money on an earning object's stack.</summary>
    public static float GetStoredMoney(string id, string hotelId) => StoredAmount.Read(StoredMoneyKey(id, hotelId));

    public static void SetStoredMoney(string id, string hotelId, float value) =>
        Prefs.SetFloat(StoredMoneyKey(id, hotelId), value);

    private protected static string StoredMoneyKey(string id, string hotelId) => $"MoneyOn_{id}_{hotelId}";
}
