namespace Ruckzam.Engine.Painting.Atlases;

/// <summary>Where a picture lies in a texture, by the coordinates of its bottom left and top right corners.</summary>
readonly record struct Region(object? Texture, Vector2 Min, Vector2 Max);
