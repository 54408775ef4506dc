/*
 * Compares the shop's item ids with the outfits, accessories and hair materials that exist, and
 * checks the meshes for broken numbers and for copies. The second test renders one hair strand
 * into a draw list and looks at where its skinned end lands.
 */
namespace PlaitQuest.Tests;

public class WardrobeTests
{
    [Fact]
    public void Every_item_has_a_model_of_its_own() =>
        Isolated.Run(() =>
        {
            // Pins the number of items, so it has to change whenever one is added or removed.
            Assert.Equal(123, ItemIds.All.Distinct().Count());
            // Player37 has an outfit but is not among the shop's player items.
            Assert.Equal(
                ItemIds.Of(ShopType.Player).Append("Player37").Order(),
                Outfits.All.Select(outfit => outfit.Id).Order()
            );
            Assert.Equal(
                ItemIds.Of(ShopType.Accessory).Except([ShopPrefManager.NULL_ACCESSORY]).Order(),
                Accessories.All.Select(item => item.Id).Order()
            );

            var materials = Registries.Materials();
            // An id that is neither rainbow nor gradient fails too, so hair needs one of these two
            // materials.
            Assert.All(
                ItemIds.Of(ShopType.Hair),
                id =>
                    Assert.True(
                        ShopPrefManager.IsRainbow(id)
                            ? materials.GetRainBowHair(id) is not null
                            : ShopPrefManager.IsGradient(id)
                                && materials.GetShowroomGradientHairMaterial(id) is not null,
                        id
                    )
            );

            Mesh[] meshes =
            [
                .. Outfits.All.Select(outfit => outfit.Garments),
                .. Accessories.All.Select(item => item.Mesh),
            ];
            // The length of a vector is not finite if any component is NaN or infinite, so one
            // check covers all three.
            Assert.All(
                meshes,
                mesh => Assert.True(mesh.Positions.Concat(mesh.Normals).All(v => float.IsFinite(v.Length())), mesh.Name)
            );
            // Meshes with equal triangle counts and equal bounds are taken for copies.
            Assert.Distinct(meshes.Select(mesh => (mesh.TriangleCount, mesh.Bounds)));
        });

    [Fact]
    public void The_middle_strand_ends_at_its_first_hidden_bone_however_it_is_cut_or_stretched() =>
        Isolated.Run(() =>
        {
            // The pairs run from a strand hidden at its root to one of 18 bones stretched a
            // hundredfold.
            foreach (var style in Enum.GetValues<HotHairStyleType>())
            foreach (var (shown, stretch) in ((int, float)[])[(0, 1), (2, 0.5f), (18, 1.25f), (18, 100)])
            {
                var strand = HairRig.Build(style, HairForm.Run).Strands[4];
                strand.Bones[0].LocalScale = new(stretch, 1, 1);
                strand.Bones[shown].Active = false;

                var list = new DrawList();
                list.Begin(new View(new(0, 0, -50), Quaternion.Identity, View.Perspective(60, 1, 1, 2000)));
                list.AddTree(strand.Root);
                var mesh = Assert.Single(list.Items).Mesh!;
                // Poses the last vertex by its second bone, as skinning would, to find where the
                // strand is seen to end.
                var tip = Vector3.Transform(mesh.Positions[^1], list.Bones[mesh.Weights![^1].Second]);
                Near.Equal(strand.Bones[shown].Position, tip, tolerance: 0.3f);
                Assert.InRange(mesh.TriangleCount, 1, 1100);
            }
        });
}
