using Vennarok.Skelvane.Content.Audio.Dsp;

namespace Vennarok.Skelvane.Content.Audio.Music;

/// <summary>
/// Renders a <see cref="MusicRecipe"/> into a stereo loop. Everything is scheduled on the loop's
/// own grid and rendered a few seconds past its end (the start replayed); that overrun, which
/// carries the reverb and release of the last bars, is folded over the head, so the track
/// repeats without a seam.
/// </summary>
internal static class MusicComposer
{
    private const int Rate = GeneratedClip.DefaultSampleRate;
    private const double Overrun = 4.0;
    private const double Crossfade = 3.0;

    public static GeneratedClip Render(MusicRecipe recipe)
    {
        var random = new AudioRandom(AudioRandom.SeedFrom(recipe.Name));
        int loopFrames = (int)Math.Round(recipe.Seconds * Rate);
        int totalFrames = loopFrames + (int)(Overrun * Rate);
        var mix = new float[totalFrames * 2];

        AddDrone(mix, recipe, loopFrames);
        AddPads(mix, recipe);
        AddNoiseBed(mix, recipe, loopFrames, ref random);
        AddPulse(mix, recipe);
        AddBells(mix, recipe, ref random);

        new Reverb(recipe.ReverbSize, recipe.Dream ? 0.6f : 0.45f, Rate).ProcessStereo(mix, recipe.ReverbWet, 1f - (recipe.ReverbWet * 0.4f));
        Signal.HighPass(mix, 2, 28, Rate);
        var loop = Signal.FoldLoop(mix, 2, loopFrames, (int)(Crossfade * Rate));
        Signal.RemoveMean(loop, 2);
        Signal.Normalise(loop, -3, recipe.RmsDb);
        return new GeneratedClip(recipe.Name, Rate, 2, loop, loops: true);
    }

    /// <summary>A frequency the loop holds a whole number of cycles of, so the drone repeats exactly.</summary>
    private static double OnLoop(double hz, double loopSeconds) => Math.Max(1, Math.Round(hz * loopSeconds)) / loopSeconds;

    private static void AddDrone(float[] mix, MusicRecipe recipe, int loopFrames)
    {
        if (recipe.Drone <= 0)
        {
            return;
        }

        double seconds = (double)loopFrames / Rate;
        double root = Scales.Hz(recipe.RootMidi - 12);
        double cents = recipe.Detune / 1200;
        var voices = new List<(double Hz, Waveform Wave, float Gain, float Pan)>
        {
            (root / 2, Waveform.Sine, 0.9f, 0f),
            (root * Math.Pow(2, -cents), Waveform.Saw, 0.35f, -0.6f),
            (root * Math.Pow(2, cents), Waveform.Saw, 0.35f, 0.6f),
            (root * 1.5, Waveform.Triangle, 0.25f, 0.2f),
        };
        if (recipe.Dissonance > 0)
        {
            voices.Add((root * Math.Pow(2, 6 / 12.0), Waveform.Saw, 0.25f * recipe.Dissonance, -0.3f));
            voices.Add((root * Math.Pow(2, 13 / 12.0), Waveform.Triangle, 0.2f * recipe.Dissonance, 0.4f));
        }

        var filterL = new BiquadFilter(BiquadKind.LowPass, recipe.Brightness, 1.2, Rate);
        var filterR = new BiquadFilter(BiquadKind.LowPass, recipe.Brightness, 1.2, Rate);
        var pans = new (float L, float R)[voices.Count];
        var hz = new double[voices.Count];
        for (int v = 0; v < voices.Count; v++)
        {
            double angle = (voices[v].Pan + 1) * Math.PI / 4;
            pans[v] = ((float)Math.Cos(angle) * voices[v].Gain, (float)Math.Sin(angle) * voices[v].Gain);
            hz[v] = OnLoop(voices[v].Hz, seconds);
        }

        var phases = new double[hz.Length];
        var steps = new double[hz.Length];
        for (int v = 0; v < hz.Length; v++)
        {
            steps[v] = hz[v] / Rate;
        }

        // Slow breathing of the filter and the level, a whole number of times per loop.
        double sweep = OnLoop(1 / 16.0, seconds);
        double swell = OnLoop(1 / 11.0, seconds);
        int frames = mix.Length / 2;
        for (int i = 0; i < frames; i++)
        {
            double t = (double)i / Rate;
            if ((i & 63) == 0)
            {
                double cutoff = recipe.Brightness * (1 + (0.6 * Math.Sin(2 * Math.PI * sweep * t)));
                filterL.Set(cutoff, 1.2, Rate);
                filterR.Set(cutoff * 1.05, 1.2, Rate);
            }

            float l = 0, r = 0;
            for (int v = 0; v < hz.Length; v++)
            {
                float x = Oscillator.Shape(voices[v].Wave, phases[v], steps[v]);
                phases[v] += steps[v];
                if (phases[v] >= 1)
                {
                    phases[v] -= 1;
                }

                l += x * pans[v].L;
                r += x * pans[v].R;
            }

            float level = recipe.Drone * (0.75f + (0.25f * (float)Math.Sin(2 * Math.PI * swell * t)));
            mix[i * 2] += filterL.Process(l) * level;
            mix[(i * 2) + 1] += filterR.Process(r) * level;
        }
    }

    private static void AddPads(float[] mix, MusicRecipe recipe)
    {
        if (recipe.Pad <= 0)
        {
            return;
        }

        double chordSeconds = recipe.BarsPerChord * recipe.BarSeconds;
        int totalFrames = mix.Length / 2;
        var pad = new float[mix.Length];
        int chordCount = (int)Math.Ceiling(totalFrames / (chordSeconds * Rate));
        for (int k = 0; k < chordCount; k++)
        {
            int degree = recipe.Chords[k % recipe.Chords.Length];
            var notes = new List<(int Semitones, float Gain)>
            {
                (Scales.Step(recipe.Scale, degree), 0.5f),
                (Scales.Step(recipe.Scale, degree + 2), 0.4f),
                (Scales.Step(recipe.Scale, degree + 4), 0.35f),
            };
            if (recipe.Dissonance > 0)
            {
                notes.Add((Scales.Step(recipe.Scale, degree) + 1, 0.3f * recipe.Dissonance));
            }

            double start = k * chordSeconds;
            double length = chordSeconds * 1.35;
            for (int n = 0; n < notes.Count; n++)
            {
                // Seeded by the chord's place in the loop, so the replayed start matches the first pass.
                var noteRandom = new AudioRandom(AudioRandom.SeedFrom(recipe.Name) + (ulong)(((k % (recipe.Bars / recipe.BarsPerChord)) * 16) + n));
                float pan = noteRandom.Range(-0.6f, 0.6f);
                double hz = Scales.Hz(recipe.RootMidi + notes[n].Semitones);
                RenderPadNote(pad, start, length, hz, recipe.Detune, notes[n].Gain, pan);
            }
        }

        var lowL = new BiquadFilter(BiquadKind.LowPass, recipe.Brightness * 1.6, 0.7, Rate);
        var lowR = new BiquadFilter(BiquadKind.LowPass, recipe.Brightness * 1.6, 0.7, Rate);
        for (int i = 0; i < totalFrames; i++)
        {
            mix[i * 2] += lowL.Process(pad[i * 2]) * recipe.Pad;
            mix[(i * 2) + 1] += lowR.Process(pad[(i * 2) + 1]) * recipe.Pad;
        }
    }

    private static void RenderPadNote(float[] pad, double start, double length, double hz, double detuneCents, float gain, float pan)
    {
        int first = (int)(start * Rate);
        int count = Math.Min((int)(length * Rate), (pad.Length / 2) - first);
        double angle = (pan + 1) * Math.PI / 4;
        float gl = (float)Math.Cos(angle) * gain;
        float gr = (float)Math.Sin(angle) * gain;
        double spread = Math.Pow(2, detuneCents / 1200);
        var a = new Oscillator(Waveform.Triangle);
        var b = new Oscillator(Waveform.Saw, 0.37);
        float env = 0;
        for (int i = 0; i < count; i++)
        {
            // The swell takes seconds, so its value every 32 samples is smooth enough.
            if ((i & 31) == 0)
            {
                env = Envelope.Swell((double)i / Rate, length * 0.35, length * 0.45, length);
            }

            float x = (a.Next(hz / spread, Rate) * 0.7f) + (b.Next(hz * spread, Rate) * 0.3f);
            pad[(first + i) * 2] += x * env * gl;
            pad[((first + i) * 2) + 1] += x * env * gr;
        }
    }

    private static void AddNoiseBed(float[] mix, MusicRecipe recipe, int loopFrames, ref AudioRandom random)
    {
        if (recipe.Noise <= 0)
        {
            return;
        }

        double seconds = (double)loopFrames / Rate;
        var left = new NoiseSource(recipe.Dream ? NoiseColor.Brown : NoiseColor.Pink, random.NextBits());
        var right = new NoiseSource(recipe.Dream ? NoiseColor.Brown : NoiseColor.Pink, random.NextBits());
        double centre = recipe.Brightness * (recipe.Dream ? 0.6 : 1.2);
        var bandL = new BiquadFilter(BiquadKind.BandPass, centre, 0.8, Rate);
        var bandR = new BiquadFilter(BiquadKind.BandPass, centre, 0.8, Rate);
        double sweep = OnLoop(1 / 9.0, seconds);
        double gust = OnLoop(1 / 7.0, seconds);
        int frames = mix.Length / 2;
        for (int i = 0; i < frames; i++)
        {
            double t = (double)i / Rate;
            if ((i & 63) == 0)
            {
                double hz = centre * (1 + (0.7 * Math.Sin(2 * Math.PI * sweep * t)));
                bandL.Set(hz, 0.8, Rate);
                bandR.Set(hz * 1.1, 0.8, Rate);
            }

            float level = recipe.Noise * 1.6f * (0.55f + (0.45f * (float)Math.Sin(2 * Math.PI * gust * t)));
            mix[i * 2] += bandL.Process(left.Next()) * level;
            mix[(i * 2) + 1] += bandR.Process(right.Next()) * level;
        }
    }

    private static void AddPulse(float[] mix, MusicRecipe recipe)
    {
        if (recipe.PulseLevel <= 0 || recipe.Pulse.Length == 0)
        {
            return;
        }

        // Each kind of hit is made once (metal in a few tunings) and placed wherever the pattern asks.
        const int metalTunings = 4;
        var hits = new Dictionary<(char Kind, int Variant), float[]>();
        double stepSeconds = recipe.BarSeconds / recipe.Pulse.Length;
        double total = (double)(mix.Length / 2) / Rate;
        ulong seed = AudioRandom.SeedFrom(recipe.Name);
        for (int bar = 0; bar * recipe.BarSeconds < total; bar++)
        {
            for (int s = 0; s < recipe.Pulse.Length; s++)
            {
                char kind = recipe.Pulse[s];
                if (kind == '.')
                {
                    continue;
                }

                // Seeded by the step's place in the loop, so the overrun replays the first bars exactly.
                var r = new AudioRandom(seed ^ (ulong)(((bar % recipe.Bars) * 64) + s));
                int variant = kind == 'm' ? r.Range(0, metalTunings) : 0;
                float pan = kind is 'm' or 't' ? r.Range(-0.5f, 0.5f) : 0f;
                if (!hits.TryGetValue((kind, variant), out var hit))
                {
                    var hitRandom = new AudioRandom(seed + (ulong)((kind * 8) + variant));
                    hit = RenderHit(kind, variant, ref hitRandom);
                    hits[(kind, variant)] = hit;
                }

                int frame = (int)(((bar * recipe.BarSeconds) + (s * stepSeconds)) * Rate);
                Signal.MixMonoIntoStereo(mix, hit, recipe.PulseLevel, pan, frame);
            }
        }
    }

    private static float[] RenderHit(char kind, int variant, ref AudioRandom r)
    {
        switch (kind)
        {
            case 'x':
            {
                var hit = Synth.Buffer(1.2);
                Synth.Tone(hit, 0, 1.2, 58, 38, Waveform.Sine, 1f, 0.004, 0.28);
                Synth.Noise(hit, r.NextBits(), 0, 0.2, NoiseColor.Pink, BiquadKind.LowPass, 400, 0.7, 0.3f, 0.002, 0.04);
                return hit;
            }

            case 'o':
            {
                var hit = Synth.Buffer(0.8);
                Synth.Tone(hit, 0, 0.8, 75, 55, Waveform.Sine, 0.55f, 0.01, 0.18);
                return hit;
            }

            case 'h':
            {
                var hit = Synth.Buffer(0.5);
                Synth.Tone(hit, 0, 0.3, 60, 42, Waveform.Sine, 1f, 0.006, 0.07);
                Synth.Tone(hit, 0.2, 0.3, 70, 50, Waveform.Sine, 0.7f, 0.005, 0.06);
                return hit;
            }

            case 'm':
            {
                // Pipes struck somewhere far off: low partials only, so the Dream stays dark.
                var hit = Synth.Buffer(2.5);
                double hz = 120 + (variant * 23) + r.Range(0f, 10f);
                Synth.Modes(hit, 0, 0.45f, new[] { hz, hz * 2.76, hz * 5.4 }, new[] { 0.35, 0.2, 0.08 }, new[] { 1f, 0.6f, 0.25f });
                Synth.Tone(hit, 0, 0.8, 50, 34, Waveform.Sine, 0.7f, 0.004, 0.25);
                Synth.LowPass(hit, 1500);
                return hit;
            }

            case 't':
            {
                var hit = Synth.Buffer(0.1);
                Synth.Modes(hit, 0, 0.25f, new[] { 2400.0, 5100 }, new[] { 0.01, 0.005 }, new[] { 1f, 0.4f });
                return hit;
            }

            default:
                throw new InvalidOperationException($"unknown pulse step '{kind}'");
        }
    }

    private static void AddBells(float[] mix, MusicRecipe recipe, ref AudioRandom random)
    {
        if (recipe.Bells <= 0)
        {
            return;
        }

        // One loop's melody, then its first bars again for the overrun.
        var notes = new List<(double At, double Hz, float Pan)>();
        for (int bar = 0; bar < recipe.Bars; bar++)
        {
            int count = random.Chance((float)(recipe.BellDensity % 1)) ? (int)recipe.BellDensity + 1 : (int)recipe.BellDensity;
            for (int n = 0; n < count; n++)
            {
                int step = random.Range(0, 8);
                int degree = random.Range(0, 8);
                double at = (bar * recipe.BarSeconds) + (step * recipe.BarSeconds / 8);
                double hz = Scales.Hz(recipe.RootMidi + 24 + Scales.Step(recipe.Scale, degree) - (recipe.Dream ? 12 : 0));
                notes.Add((at, hz, random.Range(-0.7f, 0.7f)));
            }
        }

        // The melody draws on a few pitches only: ring each once and place the copies.
        double total = (double)(mix.Length / 2) / Rate;
        var rings = new Dictionary<double, float[]>();
        foreach (var (at, hz, pan) in notes)
        {
            if (!rings.TryGetValue(hz, out var ring))
            {
                ring = Synth.Buffer(recipe.Dream ? 5.0 : 4.0);
                if (recipe.Dream)
                {
                    // A music box left out in the rain: inharmonic, two copies a little apart.
                    Synth.Bell(ring, 0, hz, 1.41, 1.6, 0.5f, 1.4);
                    Synth.Bell(ring, 0, hz * 1.012, 1.41, 1.6, 0.4f, 1.2);
                }
                else
                {
                    Synth.Bell(ring, 0, hz, 4.0, 1.1, 0.6f, 0.9);
                }

                Signal.FadeEdges(ring, 1, Rate, 0, 0.5);
                rings[hz] = ring;
            }

            for (double when = at; when < total; when += recipe.Seconds)
            {
                Signal.MixMonoIntoStereo(mix, ring, recipe.Bells, pan, (int)(when * Rate));
            }
        }
    }
}
