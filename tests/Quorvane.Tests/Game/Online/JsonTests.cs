/*
 * Checks the game's JSON reader and writer by feeding text through Deserialize and comparing the
 * rewritten text, the types or a null result.
 */
using Quorvane.Game;

namespace Quorvane.Tests;

public sealed class JsonTests
{
    /// <summary>
    /// A repeated key keeps its first place but takes its last value, so a:1, b, a:2 is written as
    /// a:2, b.
    /// </summary>
    [Theory]
    [InlineData("[1,,2,]", "[1,2]")]
    [InlineData(" [1 2] ignored", "[1,2]")]
    [InlineData("""{"a":1 "b":[true,false,null,{}],"a":2}""", """{"a":2,"b":[true,false,null,{}]}""")]
    [InlineData("""{"a" 1}""", "null")]
    [InlineData("[1,2", "null")]
    [InlineData("tru", "null")]
    [InlineData("[1e5,-]", "[0,0]")]
    [InlineData("\"open", "\"open\"")]
    [InlineData("""["\n\u00E9\/\q\""]""", """["\n\u00e9/\""]""")]
    [InlineData("""[1,"\u00zz"]""", "null")]
    [InlineData("""["\u00""", "null")]
    [InlineData("[1:2]", "null")]
    [InlineData("[[:],3]", "null")]
    public void Reads_leniently_and_writes_strictly(string text, string written) => Assert.Equal(written, Json.Serialize(Json.Deserialize(text)));

    [Fact]
    public void Numbers_come_back_in_their_narrowest_type() =>
        Assert.Equal([1, 3_000_000_000L, 1.5f, 1.5e300], Assert.IsType<List<object?>>(Json.Deserialize("[1,3000000000,1.5,1.5e300]")));

    /// <summary>
    /// At 200,000 levels a reader that recursed without a limit would overflow the stack, which
    /// ends the whole test process.
    /// </summary>
    [Theory]
    [InlineData("[")]
    [InlineData("""{"a":""")]
    public void Endless_nesting_is_unreadable(string level) => Assert.Null(Json.Deserialize(string.Concat(Enumerable.Repeat(level, 200_000))));
}
