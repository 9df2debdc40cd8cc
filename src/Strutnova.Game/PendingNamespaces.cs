/*
 * Gives each of five namespaces an empty static class, so that a using directive naming it can
 * compile.
 */
namespace Strutnova.Game.AnalyticsAds
{
    public static class Pending; // TODO(#2)
}
namespace Strutnova.Game.Content
{
    public static class Pending; // TODO(#2)
}
namespace Strutnova.Game.Features
{
    public static class Pending; // TODO(#2)
}
namespace Strutnova.Game.Tools
{
    public static class Pending; // TODO(#2)
}
namespace Strutnova.Game.UI
{
    public static class Pending; // TODO(#2)
}
