/*
 * Crops a small gradient, sends it through the PNG encoder and back, and checks that truncated
 * files are refused.
 */
namespace Quenmoor.Tests.Engine;

public sealed class TextureTests
{
    /// <summary>
    /// The signature takes 8 bytes, the chunk's length and type 8, width and height 8 and the bit
    /// depth 1, which puts the colour type at 25: 2 is RGB, 6 is RGBA.
    /// </summary>
    private const int PngColourType = 25;

    private static Texture Gradient => new(4, 3, [.. Enumerable.Range(0, 12).SelectMany(i => new byte[] { (byte)(i * 20), 7, 200, 255 })]);

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 6)]
    public void A_crop_counts_from_the_bottom_left_and_survives_as_a_png(bool withAlpha, int colourType)
    {
        byte[] png = Gradient.Crop(left: 1, bottom: 0, width: 3, height: 2).EncodePng(withAlpha);

        var decoded = Texture.Decode(png);
        Assert.Equal(colourType, png[PngColourType]);
        Assert.Equal((3, 2), (decoded.Width, decoded.Height));
        // Pixels are indexed from the top, so a crop from the bottom loses row 0.
        Assert.Equal(Gradient[1, 1], decoded[0, 0]);
        Assert.Equal(Gradient[3, 2], decoded[2, 1]);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(20)]
    [InlineData(65)]
    public void A_cut_off_file_is_refused(int length) =>
        Assert.Throws<InvalidDataException>(() => Texture.Decode(Gradient.EncodePng()[..length]));
}
