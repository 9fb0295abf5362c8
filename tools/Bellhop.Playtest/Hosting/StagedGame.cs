using Bellhop.Engine.Preferences;
using Bellhop.Game.Core.Economy;
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Core.Sessions;
using Bellhop.Game.Hotels;
using Bellhop.Game.Hotels.Upgrades;
using Bellhop.Game.UI.Popups;
using Bellhop.Game.UI.Root;
using Bellhop.Game.UI.Tutorials;
using Bellhop.Publisher;

namespace Bellhop.Playtest.Hosting;

/// <summary>The game with shortcuts that no player has, to set a scene for a test, a picture or a measurement.</summary>
public class StagedGame(HeadlessOptions options) : HeadlessGame(options)
{
    public PopupManager Popups => UIController.Instance.PopupManager;

    /// <summary>Remote settings under which no VIP, pickup, booster or ride gets in the way.</summary>
    public static void WithoutOffers(CorvaneGameConfig config) =>
        config.IsVipEnabled = config.AreInstantOffersEnabled = config.AreTimeBoostersEnabled = config.IsTransportEnabled = 0;

    /// <summary>
    /// Chooses the hotel and the tutorial's step to start with, a newcomer's tickets spent. It must come before the first step.
    /// </summary>
    public void BeginIn(HotelId hotel, Tutorial.Step step = Tutorial.Step.Complete)
    {
        Prefs.SetString(GameData.CurrentHotelKey, hotel.ToString());
        Prefs.SetInt(Tutorial.StepKey, (int)step);
        Prefs.SetFloat(nameof(Currency.Ticket), 0);
    }

    public BaseUpgrader Upgrader(string id) => Hotel.Upgraders[id];

    /// <summary>Runs until every item on sale has started, the reception's once its first guest stands at the desk.</summary>
    public void RunUntilOpen() => RunUntil(() => Hotel.Upgraders.Values.All(item => item.WasInitialized));

    /// <summary>Every component of a kind in the hotel, shown or not.</summary>
    public List<T> All<T>() where T : class => Hotel.Owner.AllInChildren<T>(includeInactive: true);

    public T WaitForPopup<T>(float seconds = 10) where T : PopupBase
    {
        RunUntil(() => Popups.ActivePopups.OfType<T>().Any(), seconds, typeof(T).Name);
        return Popups.ActivePopups.OfType<T>().First();
    }

    public void GiveMoney(float dollars) => Session.CollectMoney(Price.Dollars(dollars));

    /// <summary>
    /// Gives each item its next level for nothing, past its gate and without stars. An open apartment asks for a design. An
    /// item that has not started yet, as the reception before its first guest is at the desk, is waited for.
    /// </summary>
    public void Build(params string[] ids)
    {
        foreach (var id in ids)
        {
            RunUntil(() => Upgrader(id).WasInitialized, awaited: $"{id} to start");
            Upgrader(id).Upgrade(isImmediate: true, force: false);
        }

        Settle();
    }

    /// <summary>Takes every item to its last level. The hotel's own level stays.</summary>
    public void BuildEverything()
    {
        RunUntilOpen();

        // Staff are put on the nearest walkable floor, so their hallways must be there before them.
        foreach (var hallway in Hotel.Rooms.Hallways)
            hallway.RoomUpgrader.ForceFullUpgrade();
        Hotel.NavMesh.RebuildNow();
        Hotel.UnlockAll();
        Settle();
    }

    /// <summary>Shows the apartments in each of their level's designs by turns. The save is not changed.</summary>
    public void VaryDesigns()
    {
        foreach (var (row, hallway) in Hotel.Rooms.Hallways.Index())
        {
            foreach (var (place, room) in hallway.Apartments.Index().Where(entry => entry.Item.IsUnlocked))
            {
                var designs = room.RoomUpgrader.ItemsToUnlockByLevel[room.Level - 1].UpgradeItems.Count;
                room.RoomUpgrader.ShowOption(room.Level, (row + place) % designs, isImmediate: true);
            }
        }
    }

    /// <summary>Raises the hotel to a level as the player counts it, without stars, popup or reward.</summary>
    public void ReachLevel(int shownLevel)
    {
        while (Data.HotelLevel + 1 < shownLevel)
        {
            Session.UpHotelLevel();
            Session.Events.Emit(new UpgradeHotelEvent(Hotel.Id, Data.HotelLevel));
        }

        Hotel.Customizator.ApplyCustomizationByLevel(Data.HotelLevel);
        Settle();
    }

    /// <summary>Runs until the camera shows are over and the walkable area has caught up with what was built.</summary>
    public void Settle()
    {
        Step(2);
        RunUntil(() => !Hotel.VisualUnlockHandler.HasTasks, seconds: 120);
        Hotel.NavMesh.RebuildNow();
    }
}
