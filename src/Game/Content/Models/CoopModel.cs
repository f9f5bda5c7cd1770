using FowlPlay.Engine.Geometry;
using static FowlPlay.Game.Content.Models.FarmPalette;

namespace FowlPlay.Game.Content.Models;

/// <summary>A wooden chicken coop on short legs with a red roof and a ramp down from its −Z door; about 2 m tall.</summary>
internal static class CoopModel
{
    /// <summary>Builds the coop as one baked mesh.</summary>
    public static Model Build()
    {
        var b = new PartBuilder()
            .Box(new(0f, 0.95f, 0f), new(1.6f, 1.0f, 1.3f), Wood)
            .Prism(new(0f, 1.75f, 0f), new(1.9f, 0.6f, 1.55f), BarnRed, new(0f, 90f, 0f))
            .Box(new(0f, 0.43f, 0f), new(1.7f, 0.06f, 1.4f), WoodDark)
            .Box(new(0f, 0.85f, -0.66f), new(0.42f, 0.5f, 0.04f), 0x3A2A24)
            .Box(new(0f, 1.12f, -0.67f), new(0.52f, 0.07f, 0.04f), Trim)
            .Box(new(-0.5f, 1.1f, -0.66f), new(0.3f, 0.25f, 0.04f), Trim)
            .Box(new(0f, 0.32f, -0.95f), new(0.42f, 0.04f, 0.8f), WoodDark, new(-30f, 0f, 0f));
        for (int i = 0; i < 4; i++)
        {
            float x = (i & 1) == 0 ? -0.72f : 0.72f;
            float z = (i & 2) == 0 ? -0.56f : 0.56f;
            b.Box(new(x, 0.2f, z), new(0.1f, 0.4f, 0.1f), WoodDark);
        }
        return b.ToModel("Coop");
    }
}
