/*
 * Wraps a scene object's tree, layers, activation and components in short calls, many of them a
 * single step to the object itself. Methods that reach below the object differ in whether they
 * include inactive descendants and the object itself, so check that before swapping one for
 * another. Layer changes all end in SetLayers, which checks the layer number before it touches
 * anything. The second extension block takes a nullable object, so its methods can be called on a
 * reference that may be null.
 */
namespace Mardune;

/// <summary>Shorthand for a scene object's hierarchy, layer, activation and components.</summary>
public static partial class GameObjectExt
{
    extension(SceneObject obj)
    {
        public bool HasParent() => obj.Parent is not null;

        public SceneObject? GetParent() => obj.Parent;

        public bool HasChild() => obj.Children.Count > 0;

        public SceneObject GetChild(int index) => obj.Children[index];

        // Needs at least one child, as does GetLastChild. Ask HasChild first when that is not
        // certain.
        public SceneObject GetFirstChild() => obj.Children[0];

        public SceneObject GetLastChild() => obj.Children[^1];

        public SceneObject GetRoot() => obj.Root;

        /// <summary>Every ancestor, nearest first.</summary>
        public SceneObject[] GetAllParent() => obj.Parent is { } parent ? [parent, .. parent.GetAllParent()] : [];

        public string GetRootPath() => obj.ToString();

        /// <summary>Descendants at every depth.</summary>
        public SceneObject[] GetChildren(bool includeInactive = false) => obj.GetAllChildren(includeInactive);

        public void SetActiveChild(bool isActive) => obj.SetActiveChildren(isActive);

        /// <summary>The first object of that name, depth first, beginning with this one.</summary>
        public SceneObject? FindDeep(string name, bool includeInactive) =>
            obj.SelfAndDescendants(includeInactive).Find(found => found.Name == name);

        // A parent that no longer exists counts as no parent, so the object goes to the top level
        // of the scene.
        public void SetParent(Component? parent, bool worldPositionStays = true) =>
            obj.SetParent(parent.Exists() ? parent.Owner : null, worldPositionStays);

        /// <summary>Keeps the local pose and takes the parent's layer.</summary>
        public void SafeSetParent(Entity parent) => parent.Owner.AddChild(obj).Layer = parent.Owner.Layer;

        public void LookAt(SceneObject target, Vector3? worldUp = null) =>
            obj.LookAt(target.Position, worldUp ?? Vector3.Up);

        public void LookAt(Vector3 target, Vector3 worldUp) =>
            obj.Rotation = Quaternion.Look(target - obj.Position, worldUp);

        /// <summary>Inactive descendants keep their layer.</summary>
        public void SetLayer(string layerName, bool includeChild = false) =>
            SetLayers(includeChild ? obj.SelfAndDescendants() : [obj], LayerExtension.IndexOf(layerName));

        // Unlike SetLayer, this reaches inactive descendants as well.
        public void SetLayerRecursively(int layer) => SetLayers(obj.SelfAndDescendants(includeInactive: true), layer);

        // An unknown name becomes -1, which SetLayers refuses with an exception.
        public void SetLayerRecursively(string layerName) => obj.SetLayerRecursively(LayerExtension.IndexOf(layerName));

        /// <summary>Passes through the opposite state first, so that its components are always notified.</summary>
        public void ToggleActive(bool isActive)
        {
            // An object that is already active goes off and on again. Assigning only the final
            // state would be no change at all.
            obj.Active = !isActive;
            obj.Active = isActive;
        }

        public void DontDestroyOnLoad() => obj.KeepAcrossScenes();

        public void DestroyObject() => obj.DestroyNow();

        // Works on a copied list, since destroying a child can take it out of Children during the
        // loop.
        public void DestroyAllChild() => obj.Children.ToList().ForEach(child => child.Destroy());

        public void DestroyAllChildImmediate() => obj.Children.ToList().ForEach(child => child.DestroyNow());

        public bool HasMissingScript() => obj.Components.Any(component => !component.Exists());

        // A component of a subclass also counts as a match, and the first one wins. If none is
        // found, the type must be a Component with a public parameterless constructor, or creating
        // it throws.
        public Component GetOrAddComponent(Type type) =>
            obj.Components.FirstOrDefault(type.IsInstanceOfType) ?? obj.Add((Component)Activator.CreateInstance(type)!);

        // Looks at active descendants only, since the default of the inner call is kept.
        public T? GetComponentInChildrenWithoutSelf<T>()
            where T : Component => obj.GetComponentsInChildrenWithoutSelf<T>().FirstOrDefault();

        public T? GetComponentInterface<T>()
            where T : class => obj.Get<T>();

        public T[] GetComponentInterfaces<T>() => [.. obj.Components.OfType<T>()];

        public T? GetComponentInterfaceInChildren<T>(bool includeInactive = false)
            where T : class => obj.GetInChildren<T>(includeInactive);

        public T[] GetComponentInterfacesInChildren<T>(bool includeInactive = false)
            where T : class => [.. obj.GetAllInChildren<T>(includeInactive)];
    }

    extension(SceneObject? obj)
    {
        public void SetActiveIfNotNull(bool isActive)
        {
            if (obj.Exists())
                obj.Active = isActive;
        }

        public bool IsNullOrInactive() => !obj.IsNotNullOrInactive();

        // True only for an object that exists and is active along with its ancestors.
        // IsNullOrInactive is its exact opposite.
        public bool IsNotNullOrInactive() => obj.Exists() && obj.ActiveInHierarchy;
    }

    /// <summary>Unlike the object's own <c>AddChild</c>, keeps the child where it is in the world.</summary>
    public static void AddChild(SceneObject parent, SceneObject child) => child.SetParent(parent);

    public static void EnableObjs(this SceneObject[] objects, bool doEnable) =>
        Array.ForEach(objects, obj => obj.Active = doEnable);

    private static void SetLayers(List<SceneObject> objects, int layer)
    {
        // Checked before the loop, so a bad layer leaves every object unchanged. This is where the
        // -1 of an unknown layer name is caught.
        ArgumentOutOfRangeException.ThrowIfNegative(layer);
        objects.ForEach(obj => obj.Layer = layer);
    }
}
