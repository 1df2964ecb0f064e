namespace Ruckzam.Engine.Painting.Atlases;

/// <summary>A reserved part of a page, with the means to paint it.</summary>
public sealed record AtlasPatch(AtlasPage Page, int X, int Y, int Width, int Height, Func<byte[]> Paint)
{
    /// <summary>Premultiplied RGBA, top row first.</summary>
    public byte[] Pixels { get; internal set; } = [];
}
