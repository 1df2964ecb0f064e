namespace Ruckzam.Desktop;

internal static class Program
{
    private static void Main()
    {
    }
}
