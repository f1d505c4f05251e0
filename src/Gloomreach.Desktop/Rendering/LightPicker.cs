using System.Runtime.InteropServices;

namespace Gloomreach.Desktop.Rendering;

/// <summary>Chooses the few point lights that matter most to a mesh.</summary>
internal static class LightPicker
{
    public const int MostLights = 4;

    /// <summary>Writes two vectors per light, as mesh.vert reads them, and leaves the slots that it does not need.</summary>
    public static void Pick(List<LightDraw> lights, Vector3 center, float radius, bool isBaked, Span<Vector4> slots)
    {
        Span<float> weights = stackalloc float[MostLights];
        int count = 0;
        foreach (ref readonly LightDraw light in CollectionsMarshal.AsSpan(lights))
        {
            float nearness = 1 - Vector3.Distance(light.Position, center) / (light.Range + radius);
            if (nearness <= 0 || (isBaked && light.IsBaked))
            {
                continue;
            }

            float weight = nearness * light.Range * Vector3.Sum(light.Radiance);
            int slot = count < MostLights ? count++ : Weakest(weights);
            if (weight >= weights[slot])
            {
                weights[slot] = weight;
                slots[2 * slot] = new Vector4(light.Position, 1 / (light.Range * light.Range));
                slots[2 * slot + 1] = new Vector4(light.Radiance, 0);
            }
        }
    }

    private static int Weakest(ReadOnlySpan<float> weights)
    {
        int weakest = 0;
        for (int i = 1; i < weights.Length; i++)
        {
            weakest = weights[i] < weights[weakest] ? i : weakest;
        }

        return weakest;
    }
}
