/*
 * Plays a puzzle in which coloured pieces are moved between four stacks until each colour lies
 * together. Play launches the bench, subscribes to the completion event and sends a string of
 * taps, and the tests then compare Stacks and the number of completions.
 */
using Tamberin.Workshop;

namespace Tamberin.Tests;

public sealed class ColourSortTests : StageTest
{
    /// <summary>
    /// Read in pairs, from and to: 14 twice moves both B off stack 1, 23 the A off stack 2, 24
    /// twice its two B, and 13 twice the last two A. The stacks end as empty, empty, AAAA, BBBB.
    /// </summary>
    private const string Solution = "1414 2324 24 1313";

    private int completions;

    /// <summary>How many pieces each stack holds, and a star on the one that is selected.</summary>
    private string Stacks => string.Join(' ', Find("WorkshopColours").GetAllInChildren<SortColorsPuzzleStack>()
        .Select(stack => $"{stack.GetTopNotEmptyIndex() + 1}{(stack.IsSelected() ? "*" : "")}"));

    // The stacks are AABB, BBA, A and an empty one.
    [Theory]
    [InlineData("14", "3 3 1 1")]
    [InlineData("23", "4 2 2 0")]
    [InlineData("21", "4 3* 1 0")]
    [InlineData("13", "4 3 1* 0")]
    [InlineData("11 4", "4 3 1 0")]
    [InlineData("14 2R", "4 3 1 0")]
    public void One_piece_goes_onto_its_colour_or_an_empty_stack_and_nowhere_else(string taps, string stacks)
    {
        // A refused move differs in what stays selected: 21 leaves stack 2 marked, while 13 moves
        // the mark to stack 3. In 11 4 the second tap drops the selection, so the empty stack gets
        // nothing.
        Play(taps);
        Assert.Equal(stacks, Stacks);
        Assert.Equal(0, completions);
    }

    [Fact]
    public void Sorted_stacks_complete_it_once_and_take_no_more_taps()
    {
        // Once sorted, neither the move from 3 to 1 nor Reset may change the stacks or raise the
        // event again.
        Play(Solution + " 31 R");
        Assert.Equal("0 0 4 4", Stacks);
        Assert.Equal(1, completions);
    }

    private void Play(string taps)
    {
        Launch(SortingBenches.ColourSort, CliffSuccessesEasyAccess.SetPassPuzzleTutoDone);
        Find("WorkshopColours").Require<SortColorsPuzzleManager>().onPuzzleCompleted += _ => completions++;
        // Spaces just group the moves and are dropped. R becomes the Reset button and a digit the
        // stack of that number.
        Tap([.. taps.Replace(" ", "").Select(tap => tap == 'R' ? "Reset" : $"SortColorsPuzzleStack{tap}")]);
    }
}
