/*
 * Mirrors the atlas's pages as textures. Upload copies the changed patches, creating a page's
 * texture at its first patch; Clear frees them all, after which Upload can start afresh.
 */
using Ruckzam.Desktop.Graphics;
using Ruckzam.Engine.Painting.Atlases;
using Silk.NET.OpenGL;
using static Ruckzam.Desktop.Graphics.Gpu;

namespace Ruckzam.Desktop.Painting;

/// <summary>The pixels of the atlas's pages.</summary>
sealed class AtlasTextures
{
    readonly Dictionary<AtlasPage, uint> textures = [];

    /// <summary>
    /// Throws for a page that has had no patch since the last Clear.
    /// </summary>
    public uint this[AtlasPage page] => textures[page];

    public void Upload(IReadOnlyList<AtlasPatch> patches)
    {
        for (int i = 0; i < patches.Count; i++)
        {
            var patch = patches[i];
            // A new texture has undefined content outside the patches written to it.
            if (!textures.TryGetValue(patch.Page, out uint texture))
                textures[patch.Page] = texture = NewTexture(patch.Page.Width, patch.Page.Height);
            Bind(0, texture);
            Gl.TexSubImage2D<byte>(TextureTarget.Texture2D, 0, patch.X, patch.Y, (uint)patch.Width, (uint)patch.Height,
                PixelFormat.Rgba, PixelType.UnsignedByte, patch.Pixels);
        }
    }

    public void Clear()
    {
        foreach (uint texture in textures.Values)
            Free(GpuObject.Texture, texture);
        textures.Clear();
    }
}
