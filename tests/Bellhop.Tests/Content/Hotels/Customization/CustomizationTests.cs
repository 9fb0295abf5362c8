/*
 * Checks what can be customized in a hotel: the items on sale, the bedding bought at the stand,
 * and the looks that come with levels. Purchases and levels both repaint the scene, so the tests
 * compare materials, textures and meshes to show that neither overwrites the other. The shop test
 * goes through the real popup, while the level test calls the customizator directly.
 */
using Bellhop.Content.Hotels.Apartments;
using Bellhop.Content.Sprites;
using Bellhop.Engine.Graphics;
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Hotels.Customization;
using Bellhop.Game.Hotels.Lodging;
using Bellhop.Game.Hotels.Zones;
using Bellhop.Game.UI.Popups;
using Bellhop.Game.UI.Shop;

namespace Bellhop.Tests.Content.Hotels.Customization;

public sealed class CustomizationTests
{
    [Theory]
    [InlineData(HotelId.Hotel_1)]
    [InlineData(HotelId.Hotel_2)]
    [InlineData(HotelId.Hotel_3)]
    public void Every_kind_starts_free_has_its_cards_and_paints_something_that_no_level_does(HotelId hotel)
    {
        using var game = TestGame.StartIn(hotel);
        var customizator = game.Hotel.Customizator;
        var collections = customizator.Custom.SelectMany(target => target.Collection).ToList();
        // Gathered before anything is bought, so finding a free item's material here shows that
        // the hotel starts out wearing it.
        var inScene = game.All<MeshRenderer>().SelectMany(renderer => renderer.Materials).ToHashSet();
        var levelSets = customizator.CustomizationSetByLevel;
        var paintedByLevel = levelSets.SelectMany(set => set.Items).Select(item => item.Material).ToList();

        // The range skips the first enum value. Since the sorted kinds must match one for one, a
        // missing kind fails and so does one offered by two targets.
        Assert.Equal(Enum.GetValues<CustomizationItemType>()[1..], collections.Select(kind => kind.Type).Order());
        foreach (var (_, items) in collections)
        {
            Assert.True(items.Count >= 4, $"{items[0].Type} has only {items.Count} items");
            // Single demands exactly one free item, and its id must be 0.
            Assert.Equal(0, Assert.Single(items, item => item.Cost.IsZero).Id);
            Assert.Same(items[0].Material!.Texture, items[0].Texture);
            Assert.All(items, item => Assert.True(SpriteLibrary.Contains(item.DeactiveSprite!), item.DeactiveSprite!.Name));
            Assert.Contains(items[0].Material!, inScene);
            // If a level painted the same material, levelling up would overwrite what the player
            // had bought.
            Assert.DoesNotContain(items[0].Material, paintedByLevel);
        }

        // Star entries count the level-ups, and the starting level needs a set too: four entries
        // call for five sets.
        Assert.Equal(game.Data.CurrentRemoteData.HotelStarsInfo.Count + 1, levelSets.Count);
        Assert.All(levelSets, set => Assert.True(SpriteLibrary.Contains(set.DesignIcon)));
    }

    [Fact]
    public void Bedding_bought_at_the_stand_lies_on_every_bed_and_outlasts_a_preview_a_level_and_a_restart()
    {
        using var game = TestGame.StartIn(HotelId.Hotel_1, new() { RemoteConfig = TestGame.WithoutOffers });
        game.GiveMoney(1000);
        var money = game.Money;
        game.Player.TeleportTo(game.All<StandZone>().Single(zone => zone.PopupType == PopupType.CustomizeRoomPopup).Position);
        var shop = game.WaitForPopup<CustomizePopup>();
        var cells = ((CustomizeTabContent)shop.Tabs.ActiveTab!).Items;
        var (bought, previewed) = (cells[1].Data, cells[2].Data);

        game.Player.Tap(cells[1].BuyButton.Button);
        Assert.Equal(money - bought.Cost.MaxValue(), game.Money);
        // Tapping the example only previews the item; closing the shop has to bring the bought one
        // back.
        game.Player.Tap(cells[2].Example.Button);
        AssertBedsWear(previewed);

        game.Player.Tap(shop.CloseButton);
        game.ReachLevel(2);
        AssertBedsWear(bought);

        game.Restart();
        AssertBedsWear(bought);

        // Beds are looked up on each call, because a restart replaces the ones found earlier.
        void AssertBedsWear(ShopItemData item) => Assert.All(game.All<Bed>(), bed =>
        {
            Assert.Same(item.Mesh, bed.RenderMesh.Mesh);
            Assert.Same(item.Texture, bed.RenderMesh.Materials[BedLinen.SpreadSlot].Texture);
        });
    }

    [Fact]
    public void A_level_repaints_the_corridors_and_swaps_the_props_and_one_past_the_last_makes_the_last_look_anew()
    {
        using var game = TestGame.StartIn(HotelId.Hotel_1);
        var customizator = game.Hotel.Customizator;
        var last = customizator.CustomizationSetByLevel.Count - 1;

        // ToList applies the levels in order, each look being read before the next level changes
        // the hotel. With five sets, the levels are 0, 1, 4 and 7.
        var looks = new[] { 0, 1, last, last + 3 }.Select(LookAt).ToList();

        // Four looks give three distinct runners because the level past the end repeats the last.
        Assert.Equal(3, looks.Select(look => look.Runner).Distinct().Count());
        Assert.Equal(3, looks.Select(look => look.Prop.Mesh).Distinct().Count());
        Assert.Equal((looks[2].Runner, looks[2].Prop.Mesh), (looks[3].Runner, looks[3].Prop.Mesh));
        Assert.NotSame(looks[2].Prop, looks[3].Prop);

        (Texture? Runner, MeshRenderer Prop) LookAt(int level)
        {
            customizator.ApplyCustomizationByLevel(level);
            // The step lets the swap finish; Single would fail if the old prop still stood beside
            // the new one.
            game.Step();
            var prop = Assert.Single(game.All<PropsSkinSwitcher>()[0].Owner.AllInChildren<MeshRenderer>());
            return (customizator.CustomizationSetByLevel[0].Items[0].Material!.Texture, prop);
        }
    }
}
