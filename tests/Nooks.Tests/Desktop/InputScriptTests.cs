/*
 * Feeds InputScript.Parse scripts that contradict themselves or hold bad values, and checks that
 * each is refused while parsing, before anything is played. Each row pairs a script with a piece
 * of the message it must produce.
 */
using Nooks.Desktop;

namespace Nooks.Tests.Desktop;

public class InputScriptTests
{
    [Theory]
    [InlineData("press 1 2\nmove 3 4\npress 5 6", "script line 3: 'press' while the pointer is down")]
    [InlineData("press 1 2\ntap 5 6", "script line 2: 'tap' while the pointer is down")]
    [InlineData("frame 0.1\nwait 1", "script line 2: 'wait' runs on the clock")]
    [InlineData("drag 1 1 9 9 1\nframe 0", "script line 1: 'drag' runs on the clock")]
    [InlineData("wait 1\nload 3", "script line 2: 'load' belongs to a recording")]
    [InlineData("window 1280 720\ntap 1 1", "script line 1: 'window' belongs to a recording")]
    [InlineData("prefs [1]\nframe 0", "script line 1: prefs wants one JSON object")]
    [InlineData("prefs {\"Level\": 1.5}\nframe 0", "('Level' is not one)")]
    [InlineData("prefs {}\nprefs {}\nframe 0", "script line 2: a script starts from one set of preferences")]
    [InlineData("window 1280 720\nframe 0\nwindow 100 100\nframe 0", "script line 3: window wants a width and height")]
    [InlineData("frame -1", "script line 1: a frame lasts 0 to 60 seconds")]
    [InlineData("frame NaN", "script line 1: 'NaN' is not a number")]
    [InlineData("hold Banana", "script line 1: unknown key 'Banana'")]
    [InlineData("key None", "script line 1: unknown key 'None'")]
    [InlineData("char 0", "script line 1: '0' is not a character code")]
    [InlineData("char 70000", "script line 1: '70000' is not a character code")]
    [InlineData("focus sideways\nframe 0", "script line 1: focus is 'in' or 'out'")]
    [InlineData("load 2 later\nframe 0", "script line 1: load takes a number of steps")]
    [InlineData("pad X", "script line 1: unknown pad button 'X'")]
    [InlineData("padhold 2", "script line 1: unknown pad button '2'")]
    [InlineData("stick middle 0 0", "script line 1: stick is 'left' or 'right'")]
    [InlineData("stick left 0 up", "script line 1: 'up' is not a number")]
    public void A_line_that_cannot_be_played_as_written_is_refused_with_its_number(string script, string message)
    {
        // Assert.Throws accepts this exact exception type only, so a stray format or range
        // exception fails the row.
        var error = Assert.Throws<UsageException>(() => InputScript.Parse(script));

        Assert.Contains(message, error.Message);
    }
}
