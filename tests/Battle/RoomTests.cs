/*
 * Redraws part of a sound room and checks which complaint RoomCheck makes, if any.
 */
namespace Ravodozevod.Tests;

public sealed class RoomTests
{
    const string Sound = """
        #00##11#
        #......#
        #.x.E..#
        #....S.#
        ########
        """;

    /// <summary>
    /// Rows and columns in a complaint count from 1. In the last case the x in row 4, column 2 has
    /// # to its left and below it and B above and to its right, so nothing can get to it.
    /// </summary>
    [Theory]
    [InlineData("#....S.#", "#....S.#", null)]
    [InlineData("#....S.#", "#....S.", "4: column 7: the floor ends")]
    [InlineData("#.x.E..#\n#....S.#", "#.x.Eo.#\n#...o.S#", "only at a corner")]
    [InlineData("#.x.E..#\n#....S.#", "#BB.E..#\n#xB..S.#", "4: column 2: this cannot be reached")]
    public void TheCheckFindsWhatWouldTrapOrLeakUnits(string drawn, string redrawn, string? complaint)
    {
        var problems = RoomCheck.ProblemsOf(new RoomLayout("test", Sound.Replace(drawn, redrawn))).Select(problem => problem.Message);
        if (complaint is null) Assert.Empty(problems);
        else Assert.Contains(problems, problem => problem.Contains(complaint));
    }
}
