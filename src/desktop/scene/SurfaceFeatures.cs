namespace PlaitQuest.Desktop;

/// <summary>The switches of the surface shader. A software renderer runs every branch, so each set is compiled apart.</summary>
[Flags]
internal enum SurfaceFeatures
{
    Skinned = 1,
    DepthOnly = 2,
    Lit = 4,
    Shiny = 8,
    Shadowed = 16,
    Textured = 32,
    Gradient = 64,
    SeeThrough = 128,

    /// <summary>The rare ones together: cut-outs, emission textures and grading.</summary>
    Extras = 256,
}
