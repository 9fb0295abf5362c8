using Bellhop.Game.Core.Events;
using Bellhop.Game.Core.Sessions;
using Bellhop.Game.Hotels.Lodging;
using Bellhop.Game.Operations.Characters.Carrying;
using Bellhop.Game.Operations.Facilities.Cabins;
using Bellhop.Game.Operations.Facilities.Restaurants;
using Bellhop.Game.Operations.Facilities.RestingAreas;

namespace Bellhop.Game.Operations.Characters.Guests;

/// <summary>Creates a hotel's guests and, whenever a facility is done with one, decides where it goes next.</summary>
public sealed class CustomersController : Component
{
    private const string VipTemplateKey = "VipCustomer";

    private readonly Dictionary<Customer, Hallway> hallByCustomer = [];
    private List<Template>? guestTemplates;
    private Template? vipTemplate;
    private GameSession session = null!;

    /// <summary>A visit that a guest may pay during its stay.</summary>
    public enum CustomerDuty
    {
        None = 0,
        RoomRent = 1,
        Toilet = 2,
        Restaurant = 3,
        Vending = 4,
        Pool = 5,
        Fireplace = 6,
    }

    /// <summary>The keys of the ordinary guests' templates.</summary>
    public required IReadOnlyList<string> CustomerReferences { get; init; }

    public void Initialize(GameSession gameSession)
    {
        session = gameSession;
        session.Events.Listener += OnEvent;
    }

    public void Deinitialize()
    {
        session?.Events.Listener -= OnEvent;

        (guestTemplates, vipTemplate) = (null, null);
    }

    /// <summary>Creates a guest of a random look, with either no duties or all of them in a random order.</summary>
    public async Routine<Customer> CreateCustomer(SceneObject? parent, Vector3 position, bool fillDuties)
    {
        var templates = guestTemplates ??= await LoadGuestTemplates();
        var customer = Create(Chance.Rules.Pick(templates), parent, position);
        if (fillDuties)
        {
            customer.CustomerDutySequence.AddRange(
                CustomerDuty.Toilet, CustomerDuty.Vending, CustomerDuty.Restaurant, CustomerDuty.Pool, CustomerDuty.Fireplace);
            Chance.Rules.Shuffle(customer.CustomerDutySequence);
        }

        return customer;
    }

    public async Routine<Customer> CreateVipCustomer(SceneObject? parent, Vector3 position) =>
        Create(vipTemplate ??= await Load<Template>(VipTemplateKey), parent, position);

    /// <summary>
    /// Sends the guest to the first of its remaining duties that can be taken, dropping those before it for good, or else out of
    /// the hotel. The finished duty has no say in it.
    /// </summary>
    public void ReleaseCustomerFromDuty(Customer customer, CustomerDuty lastDuty)
    {
        var duties = customer.CustomerDutySequence;
        while (!customer.IsVip && duties.Count > 0)
        {
            var duty = duties[0];
            duties.RemoveAt(0);
            if (FindFreeFacility(customer, duty) is { } send && ShouldSendCustomerToDuty(duty))
            {
                send(customer);
                return;
            }
        }

        ReleaseCustomer(customer);
    }

    /// <summary>The guest walks to the main entrance and is gone.</summary>
    public void ReleaseCustomer(Customer customer)
    {
        hallByCustomer.Remove(customer);
        SeeOff(customer).Detach();
    }

    /// <summary>Draws against the hotel's chance that a guest wants this duty.</summary>
    public bool ShouldSendCustomerToDuty(CustomerDuty duty)
    {
        var balance = session.GameData.CurrentRemoteData;
        return Chance.Rules.Value < duty switch
        {
            CustomerDuty.Toilet => balance.CustomerWantToiletPossibility,
            CustomerDuty.Restaurant => balance.CustomerWantRestaurantPossibility,
            CustomerDuty.Vending => balance.CustomerWantVendingPossibility,
            CustomerDuty.Pool => balance.CustomerWantPoolPossibility,
            CustomerDuty.Fireplace => balance.CustomerWantFireplacePossibility,
            _ => 0,
        };
    }

    /// <summary>The hallway of the guest's room; none before check-in and after release.</summary>
    public Hallway? GetHallwayForCustomer(Customer customer) => hallByCustomer.GetValueOrDefault(customer);

    private static Action<Customer>? WayInto(CabinsRoomController? room) =>
        room is not null && room.CanSendCustomer() ? room.SendCustomerToCabin : null;

    private static Action<Customer>? WayInto(RestingRoomController? area) =>
        area is not null && area.CanSendCustomer() ? area.SendCustomerToPool : null;

    private static Action<Customer>? WayInto(Restaurant? restaurant) =>
        restaurant is { HasSparePlaces: true } ? restaurant.SendCustomerToRestaurant : null;

    /// <summary>The way to send the guest to the duty's facility, if the hotel has one and it has room.</summary>
    private Action<Customer>? FindFreeFacility(Customer customer, CustomerDuty duty)
    {
        var hallway = GetHallwayForCustomer(customer);
        return duty switch
        {
            CustomerDuty.Toilet => WayInto(hallway?.GetCabinsControllerByType(TransferableItemType.ToiletPaper)),
            CustomerDuty.Vending => WayInto(hallway?.GetCabinsControllerByType(TransferableItemType.Can)),
            CustomerDuty.Restaurant => WayInto(session.Hotel.Restaurant),
            CustomerDuty.Pool => WayInto(session.Hotel.Pool),
            CustomerDuty.Fireplace => WayInto(session.Hotel.Firezone),
            _ => null,
        };
    }

    private async Routine<List<Template>> LoadGuestTemplates()
    {
        List<Template> templates = [];
        foreach (var key in CustomerReferences)
            templates.Add(await Load<Template>(key));

        return templates;
    }

    private Customer Create(Template template, SceneObject? parent, Vector3 position)
    {
        var customer = template.Instantiate(parent, position).Get<Customer>();
        customer.Initialize(session);
        return customer;
    }

    private async Routine SeeOff(Customer customer)
    {
        await customer.GoAway(session.Hotel.MainEntrance.Position);
        customer.Owner.Destroy();
    }

    private void OnEvent(IEvent evt)
    {
        if (evt is ServeCustomerCompleteEvent { ChosenRoom.ApartmentZone: { } hallway } checkIn)
            hallByCustomer.TryAdd(checkIn.Customer, hallway);
    }
}
