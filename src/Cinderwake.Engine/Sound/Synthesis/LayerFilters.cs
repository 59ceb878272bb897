/*
 * Colours a strike block by block, in place: first the vowel, then the body's resonances, then the
 * low, high and band filters that the layer has. The filters carry their state from one block to
 * the next, so an instance serves a single strike and must get its blocks in order. Progress runs
 * from 0 to 1 and places the sweeps and vowels.
 */
namespace Cinderwake.Engine;

/// <summary>Everything that colours one strike of a layer: throat, body and swept filters.</summary>
internal sealed class LayerFilters(SoundLayer layer)
{
    private const float BodyQ = 4;
    private const float BodyGain = 1.4f;
    private const float FormantQ = 6;
    private const float ChestHz = 220;

    private static readonly Vector4 FormantGains = new(1, -0.9f, 0.55f, -0.3f);

    private readonly ResonantFilter[] formants = new ResonantFilter[4];
    private readonly ResonantFilter[] body = new ResonantFilter[layer.Body.Length];
    /// <summary>
    /// These cannot be readonly: the filter is a mutable struct, and calls would then change a copy
    /// and lose its state.
    /// </summary>
    private ResonantFilter chest;
    private ResonantFilter low;
    private ResonantFilter high;
    private ResonantFilter band;

    public void Apply(Span<float> block, float progress, float envelope)
    {
        if (layer.Vowel.Length > 0) Speak(block, progress);
        // Input and sum are the same block, so each resonance is added on top of the sound and
        // feeds the next one.
        for (var i = 0; i < body.Length; i++) body[i].Resonate(block, block, layer.Body[i], BodyQ, BodyGain);
        // At full envelope the factor is 1. With a bloom of 2 and a silent envelope it is a
        // quarter, so 800 Hz closes to 200.
        if (layer.Low is not null)
            low.Apply(block, FilterPass.Low, layer.Low.At(progress) * MathF.Pow(2, layer.Bloom * (envelope - 1)), layer.Q);
        if (layer.High is not null) high.Apply(block, FilterPass.High, layer.High.At(progress), layer.Q);
        if (layer.Band is not null) band.Apply(block, FilterPass.Band, layer.Band.At(progress), layer.Q);
    }

    private void Speak(Span<float> block, float progress)
    {
        var last = layer.Vowel.Length - 1;
        var place = progress * last;
        var from = (int)place;
        // For three vowels at progress 0.75 the place is 1.5, halfway from the second to the
        // third. At progress 1 the Min keeps the index on the last vowel.
        var hz = Vector4.Lerp(Formants(layer.Vowel[from]), Formants(layer.Vowel[Math.Min(from + 1, last)]), place - from) * layer.Throat;

        Span<float> breath = stackalloc float[block.Length];
        block.CopyTo(breath);
        // Unlike the body, the throat replaces the sound: only the resonances of the copy remain.
        block.Clear();
        chest.Resonate(breath, block, ChestHz * layer.Throat, q: 1, gain: -0.15f);
        for (var i = 0; i < formants.Length; i++) formants[i].Resonate(breath, block, hz[i], FormantQ + (2 * i), FormantGains[i]);
    }

    private static Vector4 Formants(char vowel) => vowel switch
    {
        'a' => new(720, 1150, 2550, 3350),
        'e' => new(520, 1800, 2500, 3350),
        'i' => new(300, 2200, 2950, 3500),
        'o' => new(480, 820, 2500, 3250),
        _ => new(330, 720, 2350, 3200),
    };
}
