using Bellhop.Game.Core.Services;
using Bellhop.Game.Core.Sounds;
using Bellhop.Game.Hotels.Lodging;
using Bellhop.Game.Hotels.Shows;
using Bellhop.Game.Hotels.Upgrades;

namespace Bellhop.Game.Operations.Staff;

/// <summary>
/// Sells a hired worker: the first level creates it at its station, each later one improves it in front of the camera.
/// </summary>
public abstract class WorkerUpgrader<TWorker> : BaseUpgrader
    where TWorker : Component
{
    private const float ShowDuration = 1;

    private Template? template;
    private bool wasLastUpgradeForce;

    /// <summary>The worker, once it is hired and its template has loaded.</summary>
    public TWorker? Worker { get; private set; }

    /// <summary>The hallway the worker serves, where it serves one.</summary>
    public Hallway? ParentSection { get; set; }

    /// <summary>Where the worker is created.</summary>
    public abstract SceneObject WaitPoint { get; }

    public override bool IsFullyUpgraded => HasLevelForEveryCost;

    protected abstract string TemplateKey { get; }

    public override void Initialize(BaseUpgradeData data)
    {
        base.Initialize(data);
        LoadTemplate().Detach();
    }

    public override void Upgrade(bool isImmediate, bool force)
    {
        if (isImmediate || force || Worker is null)
        {
            base.Upgrade(isImmediate, force);
            return;
        }

        Session.Events.Emit(new ShowUpgradeEvent(Worker.Owner, 0, ShowDuration, () => base.Upgrade(isImmediate, force)));
    }

    /// <summary>Sets a new worker going at the present level.</summary>
    protected virtual void StartWorker(TWorker worker)
    {
    }

    /// <summary>Brings an existing worker to the present level.</summary>
    protected virtual void ImproveWorker(TWorker worker, bool useVfx)
    {
    }

    /// <summary>Writes the present level to the hotel's record.</summary>
    protected abstract void RecordLevel();

    /// <summary>Tells whoever hands out the work that there is a new worker.</summary>
    protected virtual void AnnounceWorker(TWorker worker)
    {
    }

    protected override void LaunchStars(bool isImmediate, bool force)
    {
        if (isImmediate || force)
            return;

        // A hire's stars rise from the pay zone itself; a later level's from just above the worker who got it.
        var from = Level == 1 && ActivateZone is not null ? ActivateZone.Position : (Worker?.Owner ?? Owner).Position + StarsRise;
        GrantStars(from, StarsDelay);
    }

    protected override void PlayMusic()
    {
        if (Level != 1 && Worker is not null)
            ServiceLocator<SoundService>.Instance.Play(SoundType.upgrade_worker);
    }

    protected override void UpgradeActions(bool isImmediate, bool force)
    {
        wasLastUpgradeForce = force;
        if (Worker is null)
        {
            CreateWorker();
            return;
        }

        ImproveWorker(Worker, useVfx: !force);
        RecordLevel();
        AnnouncePurchase();
    }

    private async Routine LoadTemplate()
    {
        template = await Load<Template>(TemplateKey);
        if (IsUnlocked)
            CreateWorker();
    }

    private void CreateWorker()
    {
        if (template is null)
            return;

        Worker = template.Instantiate(WaitPoint).Get<TWorker>();
        StartWorker(Worker);
        RecordLevel();
        AnnounceWorker(Worker);
        AnnouncePurchase();
    }

    private void AnnouncePurchase()
    {
        if (!wasLastUpgradeForce)
            Session.Events.Emit(new StaffEvent(this));
    }
}
