namespace PlaitQuest;

/// <summary>A faded model, the shared material that it gets back, and the see-through copy that it wears meanwhile.</summary>
public readonly record struct SharedMaterialResetItem(Model Renderer, Material SharedMaterial, Material Faded);
