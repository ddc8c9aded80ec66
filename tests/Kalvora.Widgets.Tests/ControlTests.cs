/*
 * Drives buttons, inputs, dropdowns, panels and tweens with simulated pointer, keys and time, and
 * checks what their callbacks stored and what the stage shows. The widgets read and write local
 * variables of the test through delegates, so a changed local shows its effect once the stage
 * looks again. Click and Press from the fixture update the stage after the input; calls made
 * straight on Stage.Pointer or Stage.Keyboard leave that out, which matters where inputs must fall
 * between two pictures. Searches and tweens need host time, which passes through Run or
 * RunUntilIdle.
 */
using SkiaSharp;

namespace Kalvora.Widgets.Tests;

public class ControlTests : StageFixture
{
    /// <summary>
    /// The searches below expect indexes into this array. İzlanda begins with a dotted capital,
    /// which a search for "iz" has to match.
    /// </summary>
    static readonly string[] Countries = ["Andorra", "Angola", "Canada", "İzlanda", "Panama"];

    [Fact]
    public void A_button_that_disables_itself_is_not_pressed_twice_between_two_pictures()
    {
        var presses = 0;
        var button = new Button("Go", () => presses++) { Enabled = () => presses == 0 };
        Show(button);
        Stage.Pointer.Move(new SKPoint(10, 10));
        // No Stage.Update comes between the two clicks, so the second one has to ask Enabled anew,
        // which is false as soon as presses is 1.
        for (var i = 0; i < 2; i++)
        {
            Stage.Pointer.Down();
            Stage.Pointer.Up();
        }

        Assert.Equal(1, presses);
    }

    /// <summary>A list that brings the match that kicks off into sight moves the rows under a held press.</summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_press_stays_with_its_button_when_the_screen_moves_under_a_still_pointer(bool pointerLeaves, int expected)
    {
        var shifted = false;
        var presses = 0;
        var button = new Button("Watch", () => presses++);
        // The hidden box takes no room. Once shifted is true it takes 200 units above the button,
        // so the point pressed then falls on the box.
        Show(new Box { Height = 200, Visible = () => shifted }, button);
        var point = new SKPoint(button.Bounds.MidX, button.Bounds.MidY);
        Stage.Pointer.Move(point);
        Stage.Pointer.Down();

        shifted = true;
        // A move of a single unit is enough to lose the press, while a pointer that stays still
        // keeps it until the release.
        if (pointerLeaves)
            Stage.Pointer.Move(point + new SKPoint(0, 1));
        Stage.Pointer.Up();

        Assert.Equal(expected, presses);
    }

    [Fact]
    public void Tab_skips_what_is_disabled_and_Enter_presses_the_focus()
    {
        var pressed = new List<string>();
        Button Named(string name) => new(name, () => pressed.Add(name)) { Enabled = () => name != "b" };
        Show(Named("a"), Named("b"), Named("c"));
        // The second Tab passes over b, so Enter presses c; the third goes round from the last
        // button to a, which Space presses.
        PressInTurn(Key.Tab, Key.Tab, Key.Enter, Key.Tab, Key.Space);

        Assert.Equal(["c", "a"], pressed);
    }

    [Fact]
    public void An_input_edits_whole_characters_uses_the_clipboard_and_commits_before_the_next_click_acts()
    {
        var stored = "Cafe\u0301😀";
        var seenByButton = "";
        var input = new TextInput(() => stored, text => stored = text) { Width = 600, MaxLength = 12 };
        var button = new Button("Save", () => seenByButton = stored);
        Show(input, button);
        Click(input);
        Press(Key.Backspace);
        Press(Key.Left, shift: true);
        Press(Key.X, control: true);
        Press(Key.Home);
        Press(Key.V, control: true);
        // The text is 5 UTF-16 units long before this. The line break is dropped, a and b make 7
        // and two emoji 11; a third would make 13, over the maximum of 12, and is left out whole.
        Stage.Keyboard.Type("a\nb😀😀😀");
        Assert.Equal("Cafe\u0301😀", stored);

        // The click takes the focus from the input, which must store its text before the button's
        // action reads it.
        Click(button);
        Assert.Equal("e\u0301ab😀😀Caf", seenByButton);

        Click(input);
        Stage.Keyboard.Type("x");
        Press(Key.Escape);
        Assert.Equal(seenByButton, stored);
    }

    [Fact]
    public void A_dropdown_in_the_corner_keeps_its_list_in_the_window_and_picks_by_keys()
    {
        var value = 30;
        string[] numbers = [.. Enumerable.Range(0, 99).Select(number => $"{number}")];
        var dropdown = new Dropdown(numbers, () => value, picked => value = picked)
        {
            Width = 100,
            AlignX = Align.End,
        };
        Show(new Spacer(), dropdown);
        Click(dropdown);
        Assert.True(Stage.Area.Contains(Stage.TopLayer.Children[0].Bounds));
        Assert.Contains("30", TextsIn(Stage.TopLayer));

        // The keys start from the current value, 30, so two steps down reach 32; Enter picks it
        // and closes the list.
        PressInTurn(Key.Down, Key.Down, Key.Enter);
        Assert.Equal((32, false), (value, dropdown.IsOpen));
    }

    [Fact]
    public void An_open_list_is_wide_enough_for_its_longest_option_at_full_size()
    {
        var dropdown = new Dropdown(["None of these", "1", "2"], () => 0, _ => { }) { Width = 200 };
        Show(dropdown);
        Click(dropdown);

        var options = Stage.TopLayer.VisibleTree().OfType<Label>().ToList();
        Assert.Equal(3, options.Count);
        // NaturalWidth is the width at full size, so a label narrower than that would have to
        // shrink its text.
        Assert.All(options, option => Assert.True(option.Bounds.Width >= option.NaturalWidth, option.Text));
    }

    /// <summary>
    /// A repeated letter counts only for ContainsCharactersExactAmount: "nadd" finds Andorra with
    /// its single d, but "aaa" finds Canada and Panama, with three, and not Andorra, with two.
    /// Spaces alone leave the list whole, yet a space before a letter is part of the search.
    /// </summary>
    [Theory]
    [InlineData(SearchDropdown.SearchType.StartsWith, "AN", new[] { 0, 1 })]
    [InlineData(SearchDropdown.SearchType.StartsWith, "iz", new[] { 3 })]
    [InlineData(SearchDropdown.SearchType.StartsWith, " a", new int[0])]
    [InlineData(SearchDropdown.SearchType.Contains, "ana", new[] { 2, 4 })]
    [InlineData(SearchDropdown.SearchType.Contains, "  ", new[] { 0, 1, 2, 3, 4 })]
    [InlineData(SearchDropdown.SearchType.ContainsCharacters, "nadd", new[] { 0, 2, 3 })]
    [InlineData(SearchDropdown.SearchType.ContainsCharactersExactAmount, "aaa", new[] { 2, 4 })]
    public void A_search_narrows_the_list_once_the_typing_has_paused(SearchDropdown.SearchType type, string typed, int[] shown)
    {
        var picker = new SearchDropdown(() => Countries, () => -1, _ => { }) { searchType = type, Width = 400 };
        Show(picker);
        Click(picker);
        foreach (var letter in typed)
        {
            Stage.Keyboard.Type($"{letter}");
            // Each letter starts the wait again: after two letters 1.4 have passed since the first
            // and the list is still whole. The 0.4 after the loop brings the time since the last
            // letter to 1.1, when the search has run.
            Host.Run(0.7);
            Assert.Equal(Countries, picker.currentOptions);
        }

        Host.Run(0.4);
        Assert.Equal(shown, picker.currentOptionsIndexes);
    }

    [Fact]
    public void Enter_picks_the_first_match_without_waiting_for_the_pause()
    {
        var picked = -1;
        var picker = new SearchDropdown(() => Countries, () => 1, index => picked = index) { Width = 400 };
        Show(picker);
        Click(picker);
        Stage.Keyboard.Type("pan");
        // No host time is run after the typing, so Enter itself has to apply the search. Otherwise
        // the current choice, index 1, would be in the way of Panama, index 4.
        Press(Key.Enter);

        Assert.Equal(4, picked);
    }

    [Fact]
    public void A_new_search_marks_and_shows_its_first_match()
    {
        var picked = -1;
        string[] options = [.. Enumerable.Range(0, 200).Select(number => $"{(number == 0 ? "Other" : "Team")} {number}")];
        var picker = new SearchDropdown(() => options, () => 150, index => picked = index) { Width = 400 };
        Show(picker);
        Click(picker);
        // Moves the mark by hand near option 150, so that the search has to take it from there to
        // its own first match, which is index 1, as option 0 is called "Other".
        Press(Key.Down);
        Stage.Keyboard.Type("team");
        Host.RunUntilIdle();
        Stage.Update();
        Assert.Contains("Team 1", TextsIn(Stage.TopLayer));

        Press(Key.Enter);
        Assert.Equal(1, picked);
    }

    [Fact]
    public void A_list_closes_when_its_dropdown_is_disabled_or_covered()
    {
        var enabled = true;
        var dropdown = new Dropdown(Countries, () => 0, _ => { }) { Width = 400, Enabled = () => enabled };
        Show(dropdown);
        Click(dropdown);
        enabled = false;
        Stage.Update();
        Assert.False(dropdown.IsOpen);

        enabled = true;
        Click(dropdown);
        Assert.True(dropdown.IsOpen);
        // Disabling is noticed at the next Stage.Update, whereas opening a panel over the dropdown
        // closes its list without the test updating the stage.
        new PlainPanel(new Box()).Open();
        Assert.False(dropdown.IsOpen);
    }

    [Fact]
    public void A_closing_panel_takes_no_keys_and_the_focus_then_returns_to_where_it_was()
    {
        var scroll = new ScrollView(new Box { Height = 5000 });
        var opener = new Button("Open", () => new PlainPanel(scroll).OpenAtOnce());
        Show(new Button("First", () => { }), opener);
        // Two Tabs reach the opener, Enter opens the panel and Escape starts its closing. PageDown
        // arrives while that still runs, so it must not scroll the panel's content.
        PressInTurn(Key.Tab, Key.Tab, Key.Enter, Key.Escape, Key.PageDown);
        Assert.Equal((0, null), (scroll.Offset.Y, Stage.Keyboard.Focused));

        Host.RunUntilIdle();
        Stage.Update();
        Assert.Same(opener, Stage.Keyboard.Focused);
    }

    [Fact]
    public void A_closing_asked_for_during_the_opening_is_ignored_by_the_tween()
    {
        var box = new Box();
        var tween = new UITween(box) { Fade = true, Move = true, startingPosition = UITween.StartingPlaces.Left };
        tween.OnStart();
        Assert.Equal(new Pose(new SKPoint(-Stage.Area.Width, 0), Scale: 1, Opacity: 0), box.Pose);

        // The opening has had no host time yet, so this stop falls in the middle of it; the box
        // must still come to rest fully visible.
        tween.OnStop();
        Host.RunUntilIdle();
        Assert.Equal((Pose.Rest, true), (box.Pose, tween.Callable));
    }

    sealed class PlainPanel(Widget content) : Panel
    {
        protected override Widget Build() => content;
    }
}
