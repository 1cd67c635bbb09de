/*
 * Checks how the bare face follows hair and skin. The theory calls FaceTones.BrowOf directly with
 * a hair colour and a skin's own brow colour; the fact changes hair and skin on the model in a
 * match and reads the default lips and brows that result.
 */
using Vesk.Scene;

namespace Vesk.Tests;

public sealed class FaceTonesTests : MatchTest
{
    private static readonly Color s_LightSkinBrows = Color.Hex(0x6E5440);
    private static readonly Color s_DeepSkinBrows = Color.Hex(0x1E100A);

    [Theory]
    [InlineData(0xE2CBA6u, 0xB9803Eu)] // platinum over golden
    [InlineData(0xB9803Eu, 0x42261Eu)] // golden over dark brown
    [InlineData(0x42261Eu, 0x1E1822u)] // dark brown over black
    [InlineData(0xE878ACu, 0x7A1230u)] // rose over wine
    public void Darker_hair_gives_darker_brows_and_no_skin_gets_brows_lighter_than_its_own(uint lighter, uint darker)
    {
        // Weighs the channels by how bright the eye finds them, so that colours of different hues
        // can be compared.
        static float Lightness(Color color) => (0.299f * color.R) + (0.587f * color.G) + (0.114f * color.B);

        Color light = FaceTones.BrowOf(Color.Hex(lighter), s_LightSkinBrows);
        Color dark = FaceTones.BrowOf(Color.Hex(darker), s_LightSkinBrows);
        Assert.True(Lightness(dark) < Lightness(light), $"{dark} is not darker than {light}");
        // White hair is the extreme case: even it may not raise any channel above the skin's own
        // brows.
        foreach (Color brow in new[] { light, dark, FaceTones.BrowOf(Color.White, s_LightSkinBrows) })
        {
            Assert.True(brow.R <= s_LightSkinBrows.R && brow.G <= s_LightSkinBrows.G && brow.B <= s_LightSkinBrows.B);
        }

        // Each lighter hair here exceeds these brows in every channel, so the skin's own colour
        // must come back exactly.
        Assert.Equal(s_DeepSkinBrows, FaceTones.BrowOf(Color.Hex(lighter), s_DeepSkinBrows));
    }

    [Fact]
    public void A_skin_brings_its_own_bare_face_and_the_bare_brows_follow_the_hair()
    {
        StartMatch();
        Item lips = DefaultOf("lipstick");
        Item brows = DefaultOf("eyebrow");
        // Kept from before any change, to be compared by reference once the first skin is back.
        Sprite? lightLips = lips.Render.Sprite;
        Color underDefaultHair = brows.Render.Color;
        // The shade identifies the black hair, so the catalogue must hold an item of exactly this
        // colour.
        Item black = Model.GetListItem("hair")!.Find(item => item.Node.Get<ItemShade>()?.color == Color.Hex(0x1E1822))!;
        Wear(black);
        Player.Wait(0.1f);
        Assert.True(brows.Render.Color.R < underDefaultHair.R, $"{brows.Render.Color} under black hair");

        Model.ShowSkin(5);
        Player.Wait(0.1f);
        Assert.NotSame(lightLips, lips.Render.Sprite);
        Assert.Contains("SKIN5", lips.Render.Sprite!.Texture.Name);

        // Going back must restore the very same sprite, not merely a similar one.
        Model.ShowSkin(0);
        Player.Wait(0.1f);
        Assert.Same(lightLips, lips.Render.Sprite);
    }
}
