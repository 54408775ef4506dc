namespace StudioTavlo;

/// <summary>Juggles three question marks, each hopping on to the next one's place.</summary>
public sealed class ReverseAreaQuestionMark : AnimatedProp
{
    private const float HopSeconds = 0.75f;

    // The height at which each mark lands on each of its three hops.
    private static readonly float[][] Heights =
    [
        [0.1f, 0.2f, 0.1f],
        [0.2f, 0.1f, 0.2f],
        [0.1f, 0.2f, 0.1f],
    ];

    private Vector3[] positions = [];

    public required SceneObject[] QuestionMarks { get; init; }

    protected override void OnCreate() => positions = Array.ConvertAll(QuestionMarks, mark => mark.LocalPosition);

    protected override void Animate()
    {
        foreach (var (index, mark) in QuestionMarks.Index())
        {
            var hops = Tweens.Sequence().Forever().WithId(this);
            foreach (var (hop, height) in Heights[index].Index())
            {
                hops.Add(mark.MoveLocalTo(positions[(index + hop + 1) % positions.Length], HopSeconds))
                    .With(mark.MoveLocalYTo(height, HopSeconds).Eased(Ease.OutBack));
            }
        }
    }

    protected override void Rest()
    {
        foreach (var (mark, position) in QuestionMarks.Zip(positions))
            mark.LocalPosition = position;
    }
}
