using Bellhop.Engine.Preferences;
using Bellhop.Game.Core.Effects;
using Bellhop.Game.Core.Events;
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Core.Services;
using Bellhop.Game.Core.Sessions;
using Bellhop.Game.Core.Sounds;
using Bellhop.Game.Core.Storage;
using Bellhop.Game.Monetization.Advertising;
using Bellhop.Game.Monetization.Offers;
using Bellhop.Game.Monetization.Reporting;
using Bellhop.Game.UI.Loading;
using Bellhop.Game.UI.Root;
using Bellhop.Game.UI.Screens;

namespace Bellhop.Game.Core.Startup;

/// <summary>Lives for the whole run: owns the services and the auto-save, and moves the player between hotels.</summary>
public sealed class HotelsController : Component
{
    public const string TransitionScene = "TransitionScene";

    private const float AutoSaveTime = 3;
    private const string NewHotelKey = "WasNewHotelVisited";
    private const string SavedTimeKey = "LastTimeGameSaved";

    private GameData gameData = null!;
    private Analytics analytics = null!;
    private SoundService soundService = null!;
    private GameSession? activeSession;
    private bool isLoading;

    public enum LoadState
    {
        None = 0,

        /// <summary>Waiting for the publisher SDK.</summary>
        Corvane = 1,
        SceneLoad = 2,
        Init = 3,
    }

    /// <summary>The phase of loading, which drives the loading screen's bar.</summary>
    public static LoadState CurrentState
    {
        get => GameEngine.Local<State<LoadState>>().CurrentState;
        internal set => GameEngine.Local<State<LoadState>>().SetState(value);
    }

    public static bool WasNewHotelVisited
    {
        get => Prefs.GetFlag(NewHotelKey);
        set => Prefs.SetFlag(NewHotelKey, value);
    }

    public static string SavedTimePrefs
    {
        get => Prefs.GetString(SavedTimeKey);
        set => Prefs.SetString(SavedTimeKey, value);
    }

    /// <summary>The last auto-save, which is the clock of offline income; the minimum instant when there never was one.</summary>
    public static DateTime GameSavedTime
    {
        get => StoredTime.Read(SavedTimePrefs) ?? DateTime.MinValue;
        set => SavedTimePrefs = StoredTime.Write(value);
    }

    public async Routine Initialize(GameData data)
    {
        gameData = data;
        if (ServiceLocator<HotelsController>.IsRegistered)
        {
            Owner.Destroy();
            return;
        }

        ServiceLocator<HotelsController>.Register(this);
        Owner.IsPersistent = true;
        StartServices();
        KeepSaving();
        analytics = Owner.Add(new Analytics());

        await LoadHotel(gameData.CurrentHotelId.Value);
        GameSavedTime = Time.UtcNow;
    }

    /// <summary>Leaves the open hotel, if any, and opens the named one. A request made while another runs is ignored.</summary>
    public async Routine LoadHotel(string hotel)
    {
        if (isLoading)
            return;

        var id = HotelIdExtends.FromString(hotel);
        if (id == HotelId.None)
            throw new ArgumentException($"\"{hotel}\" is no hotel.", nameof(hotel));

        isLoading = true;
        try
        {
            CurrentState = LoadState.SceneLoad;
            if (id != HotelId.Hotel_1)
                WasNewHotelVisited = true;

            if (activeSession.IsAlive())
                await LeaveHotel();
            await EnterHotel(id.ToString());
        }
        finally
        {
            isLoading = false;
        }
    }

    public void DeinitializeCurrentHotel()
    {
        if (!activeSession.IsAlive())
            return;

        activeSession.Hotel.CreditBillsInFlight();
        gameData.SaveHotelLeftTime(activeSession.Hotel.Id, wasLeft: true);
        activeSession.Deinitialize();
        analytics.Deinitialize();
        Ads.Deinitialize();
        soundService.GameSession = null;
    }

    /// <summary>
    /// Stamps the clock of offline income. The record itself need not be written here: it is written into every snapshot of
    /// the preferences in which it has changed, and only a snapshot reaches the disk.
    /// </summary>
    public void AutoSave() => GameSavedTime = Time.UtcNow;

    private void StartServices()
    {
        ServiceLocator<OffersService>.Register(new OffersService());
        ServiceLocator<VibrationService>.Register(new VibrationService());
        var timeService = new TimeService();
        ServiceLocator<TimeService>.Register(timeService);
        soundService = new SoundService(timeService, gameData, SceneObject.Create("SoundsRoot", Owner));
        ServiceLocator<SoundService>.Register(soundService);
        soundService.Play(SoundType.bg_music);
    }

    private void KeepSaving() => Tweens.Delay(this, AutoSaveTime, () =>
    {
        KeepSaving();
        AutoSave();
    });

    private async Routine LeaveHotel()
    {
        var ui = UIController.Instance;
        var isCovered = false;
        ui.ScreenManager.Show(ScreenType.Loader, FadeIn, isOverlay: true);
        await Until(() => isCovered);

        // Loaded beforehand, so that the hotel never runs a frame without its session.
        await Load<Template>(TransitionScene);
        await ui.PopupManager.DeclineAll();
        DeinitializeCurrentHotel();
        SceneLoader.Open(TransitionScene);

        // A camera show or a payment that was cut short can no longer undo these itself.
        ui.SetTouchState(true);
        ui.PopupManager.PopupCreationAllowed = true;
        soundService.StopLoops();

        void FadeIn(ScreenBase loader) => ((LoaderScreen)loader).Initialize(false, () => isCovered = true, null);
    }

    private async Routine EnterHotel(string hotel)
    {
        // A developer may start the game directly in a hotel's scene.
        var isSceneOpen = SceneLoader.Find<GameSession>() is not null;
        if (isSceneOpen)
            hotel = SceneLoader.ActiveScene;

        gameData.FillHotelIncome(HotelIdExtends.FromString(hotel));
        gameData.SwitchCurrentHotel(hotel);
        gameData.SaveHotelLeftTime(gameData.CurrentHotel.Id, wasLeft: false);
        if (!isSceneOpen)
            await SceneLoader.Load(this, hotel);

        Time.Scale = 1;
        CurrentState = LoadState.Init;
        activeSession = SceneLoader.Find<GameSession>() ?? throw new InvalidOperationException($"{hotel} has no game session.");
        analytics.Initialize(activeSession);
        Ads.Initialize(activeSession);
        soundService.GameSession = activeSession;
        await activeSession.Initialize(gameData, analytics);

        CurrentState = LoadState.None;
        UIController.Instance.ScreenManager.CloseScreen(ScreenType.Loader);
    }
}
