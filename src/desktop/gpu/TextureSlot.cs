namespace PlaitQuest.Desktop;

/// <summary>The texture units. A shader reads each through the sampler of the same name, with a "u" before it.</summary>
internal enum TextureSlot
{
    Picture,
    Gradient,
    Glow,
    Shadows,
}
