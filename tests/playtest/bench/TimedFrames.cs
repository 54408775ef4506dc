namespace PlaitQuest.Playtest;

/// <summary>What a stretch of frames cost: medians of the times, maxima of the counts and the mean of the bytes.</summary>
internal sealed record TimedFrames(
    int Count,
    double LogicMs,
    double FrameMs,
    double FrameP99Ms,
    double WorstMs,
    int Draws,
    int Triangles,
    double BytesPerFrame
)
{
    public static TimedFrames Of(List<FrameMeter.Sample> samples) =>
        new(
            samples.Count,
            samples.Select(frame => frame.LogicMs).Percentile(50),
            samples.Select(frame => frame.FrameMs).Percentile(50),
            samples.Select(frame => frame.FrameMs).Percentile(99),
            samples.Max(frame => frame.FrameMs),
            samples.Max(frame => frame.Drawn.Draws),
            samples.Max(frame => frame.Drawn.Triangles),
            samples.Average(frame => frame.Bytes)
        );

    public override string ToString() =>
        $"{Count} frames of {FrameMs:0.0} ms (p99 {FrameP99Ms:0.0}, worst {WorstMs:0.0}), "
        + $"{Draws} draws, {Triangles} triangles, {BytesPerFrame:0} bytes a frame";
}
