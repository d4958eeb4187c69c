using Quollvane.Content.Templates;
using Quollvane.Content.Town;
using static Quollvane.Game.Deliveries.challengeManager.DeliveryType;

namespace Quollvane.Content.Tables;

/// <summary>The deliveries in and between the village and the city, each of which lends its own vehicle.</summary>
internal static class RoadDeliveries
{
    public static Delivery[] All => [Market(), Eggs(), IceCream(), Piano(), Giraffe(), AirMail()];

    /// <summary>The lesson in loading and driving: one straight road into the city.</summary>
    private static Delivery Market()
    {
        var from = RoadSites.LayBy.Moved(-10f, -1.5f);
        return new(
            "market",
            normalDelivery,
            from,
            Places.Plaza.Turned(-90f),
            Cargo.Produce,
            Gold: 100f,
            Silver: 160f
        )
        {
            Icon = () => Icons.Van,
            Vehicles = [(VehicleTemplates.Van, from.Moved(9.6f, 2.2f).Turned(90f))],
            Props = [(Waymarks.Lesson, from.Moved(5.5f, -3.3f))],
        };
    }

    /// <summary>No clock, but a farm track full of humps.</summary>
    private static Delivery Eggs()
    {
        var from = Places.Farmyard.Moved(2f, -2f).Turned(-90f);
        return new(
            "eggs",
            fragileDelivery,
            from,
            RoadSites.LayBy.Moved(6f, 1.5f),
            Cargo.Eggs,
            Gold: 0.12f,
            Silver: 0.4f
        )
        {
            Vehicles = [(VehicleTemplates.Mule, from.Moved(9f).Turned(90f))],
        };
    }

    /// <summary>The cart is narrow enough for the alleys between the towers, where no traffic holds it up.</summary>
    private static Delivery IceCream()
    {
        var from = Places.SpireSquare.Moved(-Terminal.HoistReach);
        var alleys = CityGrid.Block(2, 1);
        var ramp = CityGrid.Block(0, 1).Moved(17f, -23.2f);
        return new(
            "icecream",
            redHotRush,
            from,
            Places.CarParkRoof.Moved(-3f, 11f).Turned(-90f),
            [Cargo.Freezer],
            Gold: 60f,
            Silver: 95f
        )
        {
            HasHoist = true,
            Vehicles = [(VehicleTemplates.GolfCart, from.Moved(Terminal.HoistReach, 1.12f))],
            Props =
            [
                (Waymarks.Arrows, alleys.Moved(forward: 22.5f).Turned(Place.South)),
                (Waymarks.Arrows, alleys.Moved(-1f).Turned(Place.West)),
                (Waymarks.Arrows, CityGrid.Block(1, 1).Moved(22.5f).Turned(Place.West)),
                (Waymarks.Arrows, new(CityGrid.Junction(1, 1) + new Vector3(-3f, 0f, 27f), Place.South)),
                (Waymarks.Arrows, ramp),
            ],
        };
    }

    /// <summary>The goal is up on a stage, where only forks can put it.</summary>
    private static Delivery Piano()
    {
        var from = Places.CarParkRoof.Moved(11f, -4f);
        return new("piano", normalDelivery, from, RoadSites.Stage, [Cargo.Piano], Gold: 50f, Silver: 100f)
        {
            Icon = () => Icons.Quaver,
            HasHoist = true,
            Vehicles = [(VehicleTemplates.Forklift, from.Moved(Terminal.HoistReach, 9f).Turned(180f))],
        };
    }

    /// <summary>A trailer to hitch, and a load that tips over in a fast bend.</summary>
    private static Delivery Giraffe()
    {
        var from = Places.LoadingYard.Moved(-8f, -3.9f).Turned(90f);
        var trailer = from.Moved(Terminal.HoistReach);
        return new(
            "giraffe",
            normalDelivery,
            from,
            Places.Park.Moved(forward: 3f).Turned(90f),
            [Cargo.Giraffe],
            Gold: 75f,
            Silver: 120f
        )
        {
            Icon = () => Icons.Trailer,
            HasHoist = true,
            Vehicles =
            [
                (VehicleTemplates.Truck, trailer.Moved(forward: 10f)),
                (VehicleTemplates.Trailer, trailer),
            ],
        };
    }

    /// <summary>The goal hangs in the air, and the booster car must fly through it.</summary>
    private static Delivery AirMail()
    {
        Place OnTheStreet(float x) => Place.At(x, -20f, Place.West, Road.Thickness);

        var from = Places.CityGate.Moved(forward: 3f).Turned(-90f);
        return new("airmail", redHotRush, from, RoadSites.Balloon, [Cargo.Mailbag], Gold: 25f, Silver: 60f)
        {
            Icon = () => Icons.Mail,
            HasHoist = true,
            Vehicles =
            [
                (
                    PostCar.Template,
                    from.Moved(Terminal.HoistReach, PostCar.Basket.Z, Road.Thickness).Turned(180f)
                ),
            ],
            Props = [(Waymarks.Arrows, OnTheStreet(170f)), (Waymarks.TakeOff, OnTheStreet(150f))],
        };
    }
}
