namespace Ruckzam.Content.Theme;

/// <summary>The four sizes of type, in canvas units. Text short of room shrinks, but never below the smallest.</summary>
public static class TypeSize
{
    public const float TITLE = 72, HEADING = 54, BODY = 40, CAPTION = 32;

    public const float SMALLEST = 30;
}
