/*
 * Treats Camera.LayerMask as a set of bits, one per layer, and changes or tests it with bitwise
 * operations. The string forms turn a name into a mask through LayerExtension.MaskOf and then call
 * the int forms. With LayerMask 5, showing 6 gives 7, hiding 6 gives 1 and toggling 6 gives 3.
 */
namespace PlaitQuest;

/// <summary>Switches the layers that a camera draws, by mask or by layer name.</summary>
public static class CameraExt
{
    extension(Camera cam)
    {
        public void LayerCullingShow(int layerMask) => cam.LayerMask |= layerMask;

        public void LayerCullingHide(int layerMask) => cam.LayerMask &= ~layerMask;

        public void LayerCullingToggle(int layerMask) => cam.LayerMask ^= layerMask;

        // The whole query need not be present: LayerMask 5 includes 6, since both hold the bit 4.
        public bool LayerCullingIncludes(int layerMask) => (cam.LayerMask & layerMask) > 0;

        public void LayerCullingToggle(int layerMask, bool isOn)
        {
            // Assigns only when the present answer differs from isOn.
            if (isOn != cam.LayerCullingIncludes(layerMask))
                cam.LayerMask = isOn ? cam.LayerMask | layerMask : cam.LayerMask & ~layerMask;
        }

        public void LayerCullingShow(string layer) => cam.LayerCullingShow(LayerExtension.MaskOf(layer));

        public void LayerCullingHide(string layer) => cam.LayerCullingHide(LayerExtension.MaskOf(layer));

        public void LayerCullingToggle(string layer) => cam.LayerCullingToggle(LayerExtension.MaskOf(layer));

        public bool LayerCullingIncludes(string layer) => cam.LayerCullingIncludes(LayerExtension.MaskOf(layer));

        public void LayerCullingToggle(string layer, bool isOn) =>
            cam.LayerCullingToggle(LayerExtension.MaskOf(layer), isOn);
    }
}
