/*
 * Checks StringLiterals on short snippets: which values it reports, with escapes already read, and
 * on which line each begins.
 */
using FowlPlay.Architecture.Tests.Support;

namespace FowlPlay.Architecture.Tests;

public class StringLiteralsTests
{
    // The values found, joined by '|'.
    [Theory]
    [InlineData("var a = \"x\"; // \"y\"", "x")]
    [InlineData("/* \"y\" */ f(\"x\");", "x")]
    [InlineData("/// <summary>tagged \"y\"</summary>\nconst string A = \"x\";", "x")]
    [InlineData("char q = '\"'; var s = \"x\"; char e = '\\'';", "x")]
    [InlineData("var s = \"a\\\"b\";", "a\"b")]
    [InlineData("var s = @\"a\"\"b\\\"; var t = \"x\";", "a\"b\\|x")]
    [InlineData("var s = $\"{(f ? \"x\" : \"y\")} z {{\\\"w\\\"}}\";", "x|y")]
    [InlineData("var s = $@\"{Name(\"x\")} \"\"y\"\"\";", "x")]
    [InlineData("var s = \"\"\"raw \"q\" \"\"\"; var t = $\"\"\"{x} \"y\" \"\"\"; var u = \"z\";", "raw \"q\" |z")]
    [InlineData("var @string = 1; var $x = 2;", "")]
    public void Finds_every_literal_and_nothing_in_comments_or_interpolated_text(string source, string expected)
    {
        // Values are compared in source order. In the raw string row the interpolated one yields
        // nothing, not even its hole, so only the plain raw string and "z" remain.
        Assert.Equal(expected, string.Join("|", StringLiterals.In(source).Select(literal => literal.Value)));
    }

    [Fact]
    public void Gives_the_line_a_literal_starts_on()
    {
        var found = StringLiterals.In("// \"a\"\nvar x = 1;\n\n  f(\"b\",\n \"c\");");

        Assert.Equal([new StringLiteral(4, "b"), new StringLiteral(5, "c")], found);
    }
}
