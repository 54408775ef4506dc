namespace PlaitQuest.Desktop;

/// <summary>Adds up the playing sounds. The game's thread tells it what plays; the audio thread asks for samples.</summary>
internal sealed class Mixer
{
    private const float Knee = 0.8f;
    private const int MostVoices = 48;

    private readonly List<Voice> voices = [];
    private readonly Lock gate = new();

    public void Follow(IReadOnlyList<AudioPlayer> players, float listenerVolume)
    {
        lock (gate)
        {
            for (var i = 0; i < players.Count; i++)
                if (players[i].Sound is { } sound && !HasVoice(players[i]))
                    voices.Add(new(players[i], sound));
            foreach (var voice in voices)
                voice.Follow(listenerVolume, heard: players.Count > 0);

            // Without a device nothing ever plays them to their end.
            if (voices.Count > MostVoices)
                voices.RemoveRange(0, voices.Count - MostVoices);
        }
    }

    public void Fill(Span<float> mix)
    {
        mix.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
                voice.AddTo(mix);
            voices.RemoveAll(static voice => voice.IsOver);
        }

        // Many sounds at once are rounded off rather than clipped.
        foreach (ref var sample in mix)
            if (Math.Abs(sample) > Knee)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh((Math.Abs(sample) - Knee) / (1 - Knee)), sample);
    }

    private bool HasVoice(AudioPlayer player)
    {
        foreach (var voice in voices)
            if (voice.Plays(player))
                return true;
        return false;
    }
}
