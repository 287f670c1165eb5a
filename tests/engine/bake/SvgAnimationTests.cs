/*
 * Freezes animated SVG markup at a given second and checks the attribute that results. The
 * animation elements must be gone afterwards, leaving a plain still.
 */
using System.Xml.Linq;
using Flintmere.Bake;

namespace Flintmere.Engine.Tests;

public sealed class SvgAnimationTests
{
    /// <summary>
    /// Time wraps at the 2 seconds of dur: with begin at -0.5, second 1.75 is 2.25, thus 0.25 into
    /// the next round, and 8 * 0.125 = 1. With key times 0.8 and 1, second 1.8 is 0.9 of the way,
    /// halfway from 10 to 20. A discrete value holds from its own key time on, so a third of the
    /// way already gives b.
    /// </summary>
    [Theory]
    [InlineData("values='0;10;0'", 0.5f, "5")]
    [InlineData("values='0;10;0'", 2, "0")]
    [InlineData("from='0' to='8' begin='-0.5s'", 1.75f, "1")]
    [InlineData("values='0;10;20' keyTimes='0;0.8;1'", 1.8f, "15")]
    [InlineData("values='a;b;c' calcMode='discrete'", 2 / 3f, "b")]
    [InlineData("values='a;b' calcMode='discrete' keyTimes='0;0.9'", 1.7f, "a")]
    [InlineData("values='M0-4L.5.5;M2 8L1.5-.5'", 1, "M 1 2L 1 0")]
    [InlineData("values='#000000;#204060'", 1, "#102030")]
    public void An_attribute_takes_its_value_at_that_moment(string animation, float seconds, string expected)
    {
        var still = Freeze($"<g><animate attributeName='x' dur='2s' {animation}/></g>", seconds);

        Assert.Equal(expected, still.Attribute("x")!.Value);
        Assert.Empty(still.Elements());
    }

    [Theory]
    [InlineData("additive='sum'", "scale(2) rotate(45 1 2)")]
    [InlineData("", "rotate(45 1 2)")]
    public void A_transform_adds_to_the_elements_own_only_when_told_to(string additive, string expected)
    {
        // Half of the duration turns the angle to 45. A sum is appended after the element's own
        // scale; otherwise the animation replaces it.
        var still = Freeze(
            $"""
            <g transform='scale(2)'>
              <animateTransform attributeName='transform' type='rotate' values='0 1 2;90 1 2' dur='1s' {additive}/>
            </g>
            """,
            0.5f);

        Assert.Equal(expected, still.Attribute("transform")!.Value);
    }

    private static XElement Freeze(string markup, float seconds) =>
        SvgAnimation.Freeze(XElement.Parse(markup), seconds);
}
