/*
 * Drives the cheat menu through key presses, clicks and wheel turns, so that a scenario changes
 * cheats by way of the menu's own controls. The methods that work on a cheat start from its row,
 * and finding the row opens the menu if need be and scrolls the row into view before a control in
 * it is clicked. Rows are looked up by object name and parameters by index from 0. Finding a row
 * does not change the tab, so a cheat whose row is not in the menu yet needs its category shown
 * first. The menu stays open between calls until it is closed explicitly.
 */
using Korvane.Core.CheatsManager;
using Korvane.Core.CheatsManager.CheatView;

namespace Korvane.Playtest;

/// <summary>The developer's way through the cheat menu, which F1 opens in a game started with cheats.</summary>
public static class CheatSteps
{
    private static CheatsView? Menu => ViewManager.Instance.GetView<CheatsView>(View.CheatsView);

    extension(Player player)
    {
        // F1 is pressed only while there is no menu, because the same key closes an open one;
        // repeated calls are therefore harmless.
        public CheatsView OpenCheats()
        {
            if (Menu is null)
                player.Press(Key.F1);
            var menu = player.WaitFor<CheatsView>();
            player.WaitSeconds(0.4f);
            return menu;
        }

        /// <summary>Opens the menu at a category's tab.</summary>
        public CheatsView ShowCheats(string category)
        {
            var menu = player.OpenCheats();
            player.Click($"{category}");
            player.WaitUntil(() => menu.Shown?.Name == category);
            player.Step(2);
            return menu;
        }

        /// <summary>The row of a cheat, scrolled into sight.</summary>
        public CheatRowUI CheatRow(string cheat)
        {
            var menu = player.OpenCheats();
            // First throws when no row under the parent has exactly this name.
            var row = menu.rowsParent.Object.GetAllInChildren<CheatRowUI>().First(each => each.Object.Name == cheat);
            player.ScrollTo(row, menu.rowsParent.Object.GetInParent<ScrollView>()!);
            return row;
        }

        /// <summary>Turns the wheel over a list until the whole item shows.</summary>
        public void ScrollTo(Component item, ScrollView list)
        {
            // Visibility is tested before each turn, so an item already in view causes no
            // scrolling. The limit of 80 ends the loop for one that never fits, and the check
            // below then fails.
            for (var turn = 0; turn < 80 && !IsWhole(item, list); turn++)
            {
                player.MoveTo(list.Viewport.ScreenRect.Center);
                // World Y grows upwards, so an item below the viewport's centre takes a negative
                // turn.
                player.Wheel(item.Transform.Position.Y < list.Viewport.WorldRect.Center.Y ? -1 : 1);
                player.WaitSeconds(0.2f);
            }
            player.Check(IsWhole(item, list), $"{item.Object} to scroll into sight");
        }

        /// <summary>Presses a trigger cheat's go button.</summary>
        public void RunCheat(string cheat) => player.Click(player.CheatRow(cheat).btnGO);

        /// <summary>Switches a value cheat, or a trigger's on/off parameter, to the value.</summary>
        public void SwitchCheat(string cheat, bool on, int parameter = 0)
        {
            var control = (CheatPropertyRowBool)player.CheatRow(cheat).Parameters[parameter];
            player.Click(on ? control.btnOff : control.btnOn);
        }

        /// <summary>Steps a number parameter up or down.</summary>
        public void StepCheat(string cheat, int steps, int parameter = 0)
        {
            var control = player.CheatRow(cheat).Parameters[parameter];
            var (minus, plus) = control switch
            {
                CheatPropertyRowInt whole => (whole.btnMinus, whole.btnPlus),
                CheatPropertyRowFloat part => (part.btnMinus, part.btnPlus),
                _ => throw new InvalidOperationException($"{cheat} has no number there"),
            };
            // The sign picks the button and the size the number of clicks: -3 clicks minus three
            // times, 0 clicks nothing.
            for (var i = 0; i < Math.Abs(steps); i++)
                player.Click(steps > 0 ? plus : minus);
        }

        /// <summary>Clicks a text parameter's field and types into it.</summary>
        public void TypeInCheat(string cheat, string text, int parameter = 0)
        {
            var field = player.CheatRow(cheat).Parameters[parameter] switch
            {
                CheatPropertyRowString words => words.inputField,
                CheatPropertyRowInt whole => whole.inputField,
                CheatPropertyRowFloat part => part.inputField,
                _ => throw new InvalidOperationException($"{cheat} has no field there"),
            };
            player.Click(field);
            // The length is read once, before deleting: "250" takes three presses, an empty field
            // none.
            for (var i = field.Text.Length; i > 0; i--)
                player.Press(Key.Backspace);
            player.Type(text);
            player.Press(Key.Enter);
        }

        /// <summary>Opens a list parameter and picks an option.</summary>
        public void ChooseInCheat(string cheat, string option, int parameter = 0)
        {
            var list = (CheatPropertyRowList)player.CheatRow(cheat).Parameters[parameter];
            player.Click(list.dropdown);
            // The options are searched only once the list is open.
            player.WaitUntil(() => list.dropdown.IsOpen);
            var item = list
                .dropdown.List.Content.Object.GetAllInChildren<Button>()
                .First(each => each.GetInChildren<Label>()?.PlainText == option);
            player.ScrollTo(item, list.dropdown.List);
            player.Click(item);
            player.WaitUntil(() => !list.dropdown.IsOpen);
        }

        public void CloseCheats()
        {
            if (Menu is not null)
                player.Press(Key.F1);
            player.WaitUntilGone<CheatsView>();
        }
    }

    private static bool IsWhole(Component row, ScrollView list)
    {
        var (inside, outside) = (((RectTransform)row.Transform).WorldRect, list.Viewport.WorldRect);
        // Only height counts, with one unit of slack at each edge: in a viewport from 0 to 400, a
        // row from -0.5 to 39.5 is whole, one from -2 to 38 is not.
        return inside.YMin >= outside.YMin - 1 && inside.YMax <= outside.YMax + 1;
    }
}
