/*
 * Gathers sprites by reflection over static members and by walking built scene objects, then draws
 * them to prove that their recipes work. SpritesOf serves the first way and SpritesUnder the
 * second; the big test joins both. The other tests compare names, of icons with their files and of
 * shop items with their pictures.
 */
using System.Reflection;
using PlaitQuest.Desktop;

namespace PlaitQuest.Tests;

/// <summary>The lint for pictures. A sprite is only a recipe until it is drawn, so no journey would find a bad one.</summary>
public class SpriteTests
{
    /// <summary>
    /// Comparing whole lists finds a missing file as well as a spare one. Only the icons are sorted
    /// here, so Assets.In has to return its paths in that same order.
    /// </summary>
    [Fact]
    public void Every_icon_has_a_file_and_every_file_an_icon() =>
        Assert.Equal(Assets.In("icons"), SpritesOf(typeof(Icons)).Select(icon => $"icons/{icon.Name}.svg").Order());

    [Fact]
    public void Every_drawing_of_the_screens_the_templates_and_the_wardrobe_can_be_read() =>
        Game.Play(
            new() { Shipped = true, Editor = true },
            _ =>
            {
                // Sprites held only by an object are not found by reflection, so the debug canvas,
                // the world, the templates and the outfits are searched as well.
                SceneObject[] roots =
                [
                    CanvasManager.instance.Debug.Owner,
                    .. World.Roots,
                    .. TemplateTable.Build().PrefabDatas.Select(row => row.Prefab.Build()),
                    .. Outfits.All.Select(outfit => new Mannequin { Outfit = outfit }.Build()),
                ];
                var drawings = typeof(Icons)
                    .Assembly.GetExportedTypes()
                    .SelectMany(SpritesOf)
                    .Concat(roots.SelectMany(SpritesUnder))
                    .Where(sprite => sprite.Svg is not null)
                    .Distinct();

                // An empty rectangle means that nothing was drawn.
                Assert.All(drawings, sprite => Assert.False(Drawings.Of(sprite).CullRect.IsEmpty));
            }
        );

    [Fact]
    public void Every_item_has_its_shop_pictures() =>
        Isolated.Run(() =>
        {
            var sprites = ItemPictures.Sprites;
            foreach (var kind in Enum.GetValues<ShopType>())
            foreach (var id in ItemIds.Of(kind))
                Assert.Equal((id, id), (sprites.GetSprite(kind, id).Name, sprites.GetSilhouetteSprite(kind, id).Name));
        });

    /// <summary>
    /// Takes public static members declared as exactly Sprite. Reading a property runs its getter,
    /// so this needs whatever state that getter relies on.
    /// </summary>
    private static IEnumerable<Sprite> SpritesOf(Type type)
    {
        const BindingFlags Shared = BindingFlags.Static | BindingFlags.Public;
        var fields = type.GetFields(Shared).Where(field => field.FieldType == typeof(Sprite));
        var properties = type.GetProperties(Shared).Where(property => property.PropertyType == typeof(Sprite));
        return fields
            .Select(field => field.GetValue(null))
            .Concat(properties.Select(property => property.GetValue(null)))
            .Cast<Sprite>();
    }

    /// <summary>
    /// Includes inactive objects, so that hidden panels are covered. Materials without a texture
    /// yield null, which OfType drops.
    /// </summary>
    private static IEnumerable<Sprite> SpritesUnder(SceneObject root) =>
        root.GetAllInChildren<Drawable>(includeInactive: true)
            .Select(drawable => drawable.Material)
            .SelectMany(material => (Sprite?[])[material.Texture, material.EmissionTexture])
            .Concat(root.GetAllInChildren<Picture>(includeInactive: true).Select(picture => picture.Sprite))
            .OfType<Sprite>();
}
