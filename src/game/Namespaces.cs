// PENDING: delete this file once every namespace holds a class.
namespace Quollvane.Game.Character
{
    public static class PendingCharacter;
}

namespace Quollvane.Game.Customization
{
    public static class PendingCustomization;
}

namespace Quollvane.Game.Deliveries
{
    public static class PendingDeliveries;
}

namespace Quollvane.Game.Online
{
    public static class PendingOnline;
}

namespace Quollvane.Game.Vehicles
{
    public static class PendingVehicles;
}

namespace Quollvane.Game.World
{
    public static class PendingWorld;
}
