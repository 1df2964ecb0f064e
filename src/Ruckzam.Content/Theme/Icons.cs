/*
 * Gives shared names to general interface pictures, so that screens refer to a field instead of a
 * file name. Each field goes through SvgFiles.Load, whose cache means that loading the same name
 * elsewhere yields the same sprite.
 */
using Ruckzam.Content.Painting;

namespace Ruckzam.Content.Theme;

/// <summary>The pictures that belong to no feature.</summary>
public static class Icons
{
    /// <summary>
    /// The text must match the resource name without its extension: "ui-check" leads to
    /// ui-check.svg. The compiler does not check it, and a wrong name throws once the picture is
    /// read.
    /// </summary>
    public static readonly Sprite Advertisement = SvgFiles.Load("ui-advertisement");
    public static readonly Sprite ArrowDown = SvgFiles.Load("ui-arrow-down");
    public static readonly Sprite ArrowLeft = SvgFiles.Load("ui-arrow-left");
    public static readonly Sprite ArrowRight = SvgFiles.Load("ui-arrow-right");
    public static readonly Sprite ArrowUp = SvgFiles.Load("ui-arrow-up");
    public static readonly Sprite Check = SvgFiles.Load("ui-check");
    public static readonly Sprite Clock = SvgFiles.Load("ui-clock");
    public static readonly Sprite Close = SvgFiles.Load("ui-close");
    public static readonly Sprite Gear = SvgFiles.Load("ui-gear");
    public static readonly Sprite Home = SvgFiles.Load("ui-home");
    public static readonly Sprite Info = SvgFiles.Load("ui-info");
    public static readonly Sprite Lock = SvgFiles.Load("ui-lock");
    public static readonly Sprite Pause = SvgFiles.Load("ui-pause");
    public static readonly Sprite Play = SvgFiles.Load("ui-play");
    public static readonly Sprite Plus = SvgFiles.Load("ui-plus");
    public static readonly Sprite Star = SvgFiles.Load("ui-star");
}
