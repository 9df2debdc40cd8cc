namespace Strutnova.Desktop;

internal static class Program
{
    private static int Main() => 0; // TODO(#2)
}
