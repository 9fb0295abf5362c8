/*
 * Spawns character templates and checks what they show: a state for each animator flag, a triangle
 * budget for guests, and a body that moves when a guest sleeps or the player rides. Spawn
 * instantiates a template straight from the asset loader, with no hotel around it. After a change
 * of state, Pose has to run before state names or bone positions are read. xUnit builds the class
 * anew for each case and disposes it afterwards, so each case has its own engine.
 */
using Bellhop.Content;
using Bellhop.Content.Characters;
using Bellhop.Engine.Animation;
using Bellhop.Engine.Graphics;
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Hotels.Zones;
using Bellhop.Game.Monetization.Transports;
using Bellhop.Game.Operations.Characters.Guests;
using Bellhop.Game.Operations.Characters.Input;
using Bellhop.Game.Operations.Characters.Players;
using static Bellhop.Game.Monetization.Transports.TransportController;

namespace Bellhop.Tests.Content.Characters;

public sealed class CharacterTests : IDisposable
{
    private readonly TestEngine test = new(GameContent.CreateCatalog());

    /// <summary>
    /// Each case spawns a ride by its type, so None, which stands for no ride, is left out.
    /// </summary>
    public static TheoryData<TransportType> Rides => [.. Enum.GetValues<TransportType>().Except([TransportType.None])];

    public void Dispose() => test.Dispose();

    [Fact]
    public void EveryFlagOfEveryCharacterHasAStateOfItsOwnThatCanBePosed()
    {
        var characters = new AssetCatalog();
        CharacterCatalog.Register(characters);

        foreach (var key in characters.Keys)
        {
            var character = Spawn(key);
            foreach (var animator in character.AllInChildren<Animator>())
            {
                // An animator may sit on an inactive object, which is switched on so that it can
                // be posed.
                animator.Owner.Active = true;
                Pose();
                // The set starts with the state shown while no flag is raised, so Add fails both
                // for a flag that changes nothing and for one that repeats another flag's state.
                var states = new HashSet<string> { animator.StateName };
                foreach (var flag in animator.Parameters.Where(p => p.Kind != AnimatorParameterKind.Float))
                {
                    // Both setters get the same hash, so the loop need not tell bools from
                    // triggers.
                    animator.SetBool(flag.Hash, true);
                    animator.SetTrigger(flag.Hash);
                    Pose();
                    Assert.True(states.Add(animator.StateName), $"{flag.Name} shows nothing new on {animator.Owner.Path}.");
                    animator.SetBool(flag.Hash, false);
                }
            }

            character.Destroy();
        }
    }

    [Theory]
    [InlineData(HotelId.Hotel_1)]
    [InlineData(HotelId.Hotel_2)]
    [InlineData(HotelId.Hotel_3)]
    public void GuestsStayWithinTheirTriangleBudgetAndOutOfZones(HotelId hotel)
    {
        Assert.All(CharacterCatalog.GuestKeys(hotel).Select(Spawn), guest =>
        {
            var shown = guest.AllInChildren<MeshRenderer>(includeInactive: false);
            // The lower bound of 1 fails a guest that shows no mesh.
            Assert.InRange(shown.Sum(part => part.Mesh.TriangleCount), 1, 1000);
            Assert.Null(guest.FindInChildren<InteractionWithZone>());
        });
    }

    [Fact]
    public void AGuestLiesDownBehindItsPointAndGetsUpOntoIt()
    {
        var guest = Spawn(CharacterCatalog.GuestKeys(HotelId.Hotel_1)[0]).Get<Customer>();
        var skull = guest.Owner.FindNamed("Eyes")!;

        guest.SetSleeping(true);
        Pose(seconds: 0.5f);
        // The guest stays at the origin, so world coordinates read as offsets from its point.
        Assert.InRange(skull.Position.Z, -2.1f, -1.6f);
        Assert.InRange(skull.Position.Y, 0.9f, 1.2f);
        Assert.Equal(Vector3.Zero, guest.Position);

        guest.SetSleeping(false);
        Pose(seconds: 0.5f);
        Assert.InRange(skull.Position.Z, -0.2f, 0.2f);
    }

    [Theory]
    [MemberData(nameof(Rides))]
    public void EveryRideLiftsTheBellhopAndLetsGoAgain(TransportType type)
    {
        var player = Spawn("PlayerCharacter").Get<PlayerCharacter>();
        player.Movement.Initialize(SceneObject.Create("Touch").Add(new Input2DListener()), player.PlayerSkin.Animator);
        var hips = player.Owner.FindNamed("Hips")!;
        var standingHeight = hips.Position.Y;
        var ride = Spawn(CharacterCatalog.RideKey(type)).Get<CharacterTransport>();

        player.SetTransport(ride);
        Pose(seconds: 0.5f);
        Assert.True(hips.Position.Y > standingHeight + 0.15f);

        // The player lets go before the ride is destroyed, so the return to standing height tests
        // the release itself.
        player.SetTransport(null);
        ride.Owner.Destroy();
        Pose(seconds: 0.5f);
        Assert.Equal(standingHeight, hips.Position.Y, 0.001f);
        Assert.True(player.Owner.FindNamed("Hat")!.IsActive);
    }

    private static SceneObject Spawn(string key) => AssetLoader.Get<Template>(key).Instantiate();

    private void Pose(float seconds = 0.05f)
    {
        // Running the engine advances the animators; applying the poses afterwards brings the
        // bones up to date for the checks.
        test.Run(seconds);
        Animator.ApplyPoses();
    }
}
