namespace Korvane.Engine.Tests;

public class ColorTests
{
    /// <summary>
    /// The difference follows the eye rather than the channels: black to white is the whole scale of lightness, and two
    /// purples that share little of their channels still stand nearer than a purple and an orange.
    /// </summary>
    [Theory]
    [InlineData("#000000", "#FFFFFF", 99.5f, 100.5f)]
    [InlineData("#7B62E0", "#7B62E0", 0f, 0.01f)]
    [InlineData("#7B62E0", "#42248F", 20f, 32f)]
    [InlineData("#FFA51F", "#F7B916", 10f, 20f)]
    [InlineData("#7B62E0", "#FFA51F", 120f, 160f)]
    [InlineData("#FF0000", "#FF000000", 0f, 0.01f)] // alpha is no part of the colour seen
    public void Two_colours_differ_as_far_as_the_eye_sets_them_apart(string left, string right, float least, float most)
    {
        Assert.InRange(Color.Difference(Color.Hex(left), Color.Hex(right)), least, most);
        Assert.Equal(
            Color.Difference(Color.Hex(left), Color.Hex(right)),
            Color.Difference(Color.Hex(right), Color.Hex(left))
        );
    }
}
