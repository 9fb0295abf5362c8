using Bellhop.Engine.Cameras;
using Bellhop.Engine.Canvas;
using Bellhop.Engine.Input;
using Bellhop.Engine.Navigation;
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Hotels.Zones;
using Bellhop.Game.UI.Popups;
using Bellhop.Game.UI.Tutorials;
using Bellhop.Playtest.Controls;
using Bellhop.Playtest.Hosting;

namespace Bellhop.Playtest.Screenshots;

/// <summary>The moves from which the pictures are posed.</summary>
internal static class Poses
{
    /// <summary>Long enough for the camera to catch up and for any popup's entrance.</summary>
    public const float RestSeconds = 1.5f;

    private const float OverviewPitch = 60;

    extension(StagedGame game)
    {
        /// <summary>Starts a hotel in which nothing is bought and the tutorial has nothing to say.</summary>
        public void Open(HotelId hotel)
        {
            // In the first hotel a finished tutorial would open the second room as a gift.
            game.BeginIn(hotel, hotel == HotelId.Hotel_1 ? Tutorial.Step.NewHotelShow : Tutorial.Step.Complete);
            game.RunUntilPlayable();
            game.Settle();
        }

        public void PutPlayerAt(Vector3 place)
        {
            game.Hotel.PlayerCharacter.Owner.Position = place.OnFloor();
            game.Step(2);
        }

        /// <summary>Puts the player as near to a place as one can walk from the lobby.</summary>
        public void PutPlayerNear(Vector3 place)
        {
            List<Vector3> way = [];
            game.PutPlayerAt(NavQuery.TryFindPath(game.Hotel.SpawnPlayerPosition.Position, place, way) ? way[^1] : place);
        }

        /// <summary>Adds a camera that has all of the things in view. It stays, so this ends a series.</summary>
        public void Frame(IReadOnlyList<Component> things, float margin)
        {
            var places = things.Select(thing => thing.Position).ToList();
            var (min, max) = (places.Aggregate(Vector3.Min), places.Aggregate(Vector3.Max));
            var span = max - min + new Vector3(2 * margin);
            var height = MathF.Max(span.Z, span.X * Screen.Height / Screen.Width);

            var eye = SceneObject.Create("Overview camera");
            var camera = eye.Add(new Camera { Near = 10, Far = 1000 });
            eye.Rotation = Rotations.Euler(OverviewPitch, 0, 0);
            eye.Position = (min + max) / 2 - eye.Forward * height / 2 / MathF.Tan(float.DegreesToRadians(camera.FieldOfView / 2));
            game.Step();
        }

        /// <summary>Closes whatever an earlier picture left open.</summary>
        public void Tidy()
        {
            game.PutPlayerAt(game.Hotel.SpawnPlayerPosition.Position);
            game.RunUntil(() => game.Publisher.Ads.Card is null);
            game.Popups.DeclineAll().Detach();
            game.RunUntil(() => game.Popups.ActivePopups.Count == 0);
            game.Settle();
        }

        public T StepOnto<T>(ActivateZone zone) where T : PopupBase
        {
            game.Tidy();
            game.PutPlayerAt(zone.Position);
            return game.Admire<T>();
        }

        public T OpenStand<T>(PopupType type) where T : PopupBase =>
            game.StepOnto<T>(game.All<StandZone>().First(stand => stand.PopupType == type));

        /// <summary>Waits for a popup to come up and to come to rest.</summary>
        public T Admire<T>() where T : PopupBase
        {
            var popup = game.WaitForPopup<T>(seconds: 20);
            game.Run(RestSeconds);
            return popup;
        }

        public void Tap(Button button)
        {
            game.RunUntil(() => Finger.TryTap(button), seconds: 10, $"a chance to tap {button.Owner.Path}");
            game.RunUntil(() => !Pointer.HasPendingInput);
            game.Run(0.6f);
        }
    }
}
