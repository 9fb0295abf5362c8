using Bellhop.Engine.Preferences;
using Bellhop.Game.Core.Economy;
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Core.Services;
using Bellhop.Game.Core.Sessions;
using Bellhop.Game.Core.Startup;
using Bellhop.Game.UI.Tutorials;
using Bellhop.Publisher;
using TransportType = Bellhop.Game.Monetization.Transports.TransportController.TransportType;

namespace Bellhop.Game.Core.Developer;

/// <summary>In a developer's run, and only then, registers the <see cref="CheatOptions"/> for a panel to offer.</summary>
public sealed class DebugPanelHelper
{
    public DebugPanelHelper()
    {
        if (DebuggingEnabled)
            ServiceLocator<CheatOptions>.Register(new CheatOptions());
    }

    public bool DebuggingEnabled { get; } = DeveloperMode.IsOn;

    /// <summary>Option sets that other objects hand to a panel, by owner; the game's own panel reads the cheats.</summary>
    public Dictionary<object, List<object>> RegisteredOptions { get; } = [];

    /// <summary>A developer's shortcuts. Those that act on a hotel do nothing while none is open.</summary>
    public sealed class CheatOptions
    {
        private const string Place = "debug";
        private const float MoneyGift = 100_000;
        private const float TicketGift = 10;

        /// <summary>The number of the hotel that <see cref="LoadHotel"/> opens.</summary>
        public int Hotel { get; set; } = 1;

        /// <summary>The position in <see cref="Languages"/> that <see cref="ChangeLanguage"/> switches to.</summary>
        public int Language { get; set; }

        public IReadOnlyList<CorvaneLanguage> Languages { get; } = Enum.GetValues<CorvaneLanguage>();

        private static GameSession? Session => ServiceLocator<GameSession>.Get();

        public void ClearPreferences()
        {
            Log.Info("Clearing the preferences");

            // A dirty record would otherwise be written back by the very flush that follows.
            Session?.GameData.Save();
            Prefs.DeleteAll();
            Prefs.Flush();
        }

        public void AddMoney()
        {
            if (Session is not { } session)
                return;

            var wallet = session.GameData.Wallet;
            var before = wallet.GetValue(Currency.Dollar);
            session.Events.Emit(new CurrencyChangeEvent(Place, MoneyGift, before, Currency.Dollar));
            wallet.SetValue(Currency.Dollar, before + MoneyGift);
        }

        public void AddTickets()
        {
            if (Session is not { } session)
                return;

            var wallet = session.GameData.Wallet;
            session.Events.Emit(new CurrencyChangeEvent(Place, TicketGift, wallet.GetValue(Currency.Ticket), Currency.Ticket));
            wallet.Accrue(new Price(Currency.Ticket, TicketGift));
        }

        public void AddStars() => Session?.CollectStars(5, Vector3.Zero, Place, screenShowDelay: 0.85f);

        public void LoadHotel()
        {
            if (HotelIdExtends.All.Contains((HotelId)Hotel))
                ServiceLocator<HotelsController>.Get()?.LoadHotel(((HotelId)Hotel).ToString()).Detach();
        }

        public void ChangeLanguage()
        {
            if (Language >= 0 && Language < Languages.Count)
                PublisherSdk.Texts.Language = Languages[Language];
        }

        public void SetPermanentTransport()
        {
            if (Session?.GameData is not { } data)
                return;

            var isWalking = data.GetPermanentTransport() == TransportType.None;
            data.SetPermanentTransport(isWalking ? TransportType.Segway : TransportType.None);
        }

        public void SwitchSkin()
        {
            if (Session?.GameData is not { } data)
                return;

            var isPlain = data.GetPlayerSkin() == PlayerSkinType.PlayerSkinDefault;
            data.SetPlayerSkin(isPlain ? PlayerSkinType.PlayerSkinGold : PlayerSkinType.PlayerSkinDefault);
        }

        public void UnlockAll() => Session?.Hotel.UnlockAll();

        public void CompleteTutorial() => Prefs.SetInt(Tutorial.StepKey, (int)Tutorial.Step.Complete);
    }
}
