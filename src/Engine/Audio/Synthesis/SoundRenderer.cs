namespace FowlPlay.Engine.Audio.Synthesis;

/// <summary>Renders a <see cref="SoundRecipe"/> to finished samples or to a lazily generated clip.</summary>
public static class SoundRenderer
{
    /// <summary>Sample rate used when none is given; plenty for effects and chiptune-style music.</summary>
    public const int DefaultSampleRate = 22050;

    /// <summary>Mixes every layer, then soft-clips, centres and normalises to the recipe's peak.</summary>
    public static float[] Render(SoundRecipe recipe, int sampleRate = DefaultSampleRate)
    {
        ArgumentNullException.ThrowIfNull(recipe);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        var loops = recipe.LoopSeconds > 0f;
        var seconds = loops ? recipe.LoopSeconds : recipe.Layers.Select(l => l.Offset + l.Duration).DefaultIfEmpty(0f).Max();
        var mix = new float[(int)MathF.Ceiling(seconds * sampleRate)];

        foreach (var layer in recipe.Layers)
        {
            var offset = (int)MathF.Round(layer.Offset * sampleRate);
            Mixer.AddInto(mix, LayerRenderer.Render(layer, sampleRate), offset, layer.Gain, loops);
        }

        Mixer.SoftClip(mix, recipe.Drive);
        if (loops)
        {
            Mixer.RemoveMean(mix);
        }
        else
        {
            Mixer.BlockDc(mix, sampleRate);
        }

        Mixer.NormalizePeak(mix, recipe.Peak);
        return mix;
    }

    /// <summary>A clip that renders <paramref name="recipe"/> the first time its samples are read.</summary>
    public static AudioClip ToClip(SoundRecipe recipe, int sampleRate = DefaultSampleRate)
    {
        ArgumentNullException.ThrowIfNull(recipe);
        return new AudioClip(recipe.Name, sampleRate, () => Render(recipe, sampleRate));
    }
}
