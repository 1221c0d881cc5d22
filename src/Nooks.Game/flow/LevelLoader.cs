/*
 * Fills the screens from the state held by MainManager: Level, ChapterNumber, Pos and the bonus
 * flag, which must be set before these methods run. UI_Initilisation writes labels, chapter card
 * and path; Instantiate_Level builds the room and its icons; ShowComingSoon dresses the menu when
 * no level is left. Templates all pass through LoadTemplate, which raises the content-error screen
 * itself, so callers only have to stop.
 */
using Nooks.Engine;
using Nooks.Game.Content.Levels;
using Nooks.Game.Content.Scenes;
using Nooks.Game.Picking;

namespace Nooks.Game.Flow;

/// <summary>
/// Puts the level to play on the screens: its room and list icons, the level labels, the chapter
/// path, and the "coming soon" menu past the last level. Missing content goes to the error screen.
/// </summary>
internal sealed class LevelLoader(MainManager main, GameSceneRefs scene)
{
    World World => main.World;

    public void UI_Initilisation()
    {
        var label = "LEVEL " + main.Level;
        SetLabel(scene.Ingame.Level_Number_Ingame, label);
        SetLabel(scene.MainMenu.Level_Number_MainMenu, label);
        SetLabel(scene.Win.Level_Number_WinPanel, label);
        SetLabel(scene.BonusWin.Level_Number_WinPanel_Bonus, label);
        SetLabel(scene.GameOver.Level_Number_GameOverPanel, label);

        // The card shows two chapters, so the list needs an entry after the current one: chapter 3
        // reads elements 2 and 3. If either is missing, the level labels are already written, but
        // the card and path stay untouched.
        var current = ChapterRecord(main.ChapterNumber);
        var next = ChapterRecord(main.ChapterNumber + 1);
        if (current == null || next == null) return;
        scene.MainMenu.Current_Chapter_Name.Value = current.ChapterName;
        scene.MainMenu.Current_Chapter_Image.Sprite = current.ChapterThumnail;
        scene.MainMenu.Next_Chapter_Name.Value = next.ChapterName;
        scene.MainMenu.Next_Chapter_Image.Sprite = next.ChapterThumnail;

        // Positions count from 1 and the list from 0. With Pos 3, entries 1 and 2 turn green,
        // entry 3 turns blue and animates, and later entries keep their look.
        for (var k = 1; k <= scene.MainMenu.CursusLevels.Count; k++)
        {
            var entry = scene.MainMenu.CursusLevels[k - 1];
            if (k < main.Pos) SetImageColour(entry, Color.FromBytes(156, 205, 94));
            else if (k == main.Pos)
            {
                SetImageColour(entry, Color.FromBytes(0, 170, 255));
                var animator = entry.GetComponent<Animator>();
                if (animator != null) animator.Enabled = true;
            }
        }
    }

    /// <summary>A chapter's record, or null (and the content-error screen) when the list has none for it.</summary>
    Chapter? ChapterRecord(int number)
    {
        var chapters = scene.ChaptersData.Chapters;
        // Chapter numbers start at 1, so 0 and anything above the list's length are refused before
        // indexing.
        if (number >= 1 && number <= chapters.Length) return chapters[number - 1];
        main.Log.Write($"Content error: the chapter list has no chapter {number}");
        main.ShowContentError($"{ChaptersData.ResourcePath} (no record for chapter {number})");
        return null;
    }

    /// <summary>Loads the room and its icons; false when the content is missing and the error screen is shown.</summary>
    public bool Instantiate_Level(bool instantiate)
    {
        // Skipping the load counts as success, so the caller does not take it for missing content.
        if (!instantiate) return true;
        var room = LoadTemplate(LevelPaths.Level(main.Level));
        if (room == null) return false;
        main.Current_LevelManager = World.Instantiate(room).GetComponent<LevelManager>();

        if (main._Bonus_Level)
        {
            // A bonus level uses icon 1 for all seven tiles, in play and on the result panel. The
            // result copies are held still until BonusEnd.Show lets the found ones spin.
            for (var k = 0; k < 7; k++)
            {
                if (!InstantiateIcon(1, scene.Ingame.ui_Objects_Visualisers[k], out _)) return false;
                if (!InstantiateIcon(1, scene.BonusWin.ui_Objects_Visualisers_winbonus[k], out var copy)) return false;
                var spin = copy!.GetComponent<RotateObject>();
                if (spin != null) spin.Enabled = false;
            }
            foreach (var loupe in scene.Ingame.Loupes_UI) loupe.SetActive(true);
            return true;
        }

        // A normal level has icons 1 to 5 in slots 0 to 4, copied separately for play and for the
        // game-over panel. The first missing icon ends the load with false.
        for (var n = 1; n <= 5; n++)
            if (!InstantiateIcon(n, scene.Ingame.ui_Objects_Visualisers[n - 1], out _)) return false;
        for (var n = 1; n <= 5; n++)
            if (!InstantiateIcon(n, scene.GameOver.ui_Objects_Visualisers_GameOver[n - 1], out _)) return false;
        return true;
    }

    /// <summary>Past the last level: the menu says more is coming, over the room kept for that.</summary>
    public void ShowComingSoon()
    {
        main.Timer.Enabled = false;
        scene.MainMenu.CursusGameObject.SetActive(false);
        scene.MainMenu.TaptoStartPanel.SetActive(false);
        scene.ComingSoonPanel.SetActive(true);
        scene.MainMenu.ComingSoonTag.SetActive(true);
        // The room is optional here: if its template is missing, the error screen is raised and
        // the menu label is still written. Current_LevelManager is not set, as nothing is played.
        var room = LoadTemplate(LevelPaths.Level(main.Level));
        if (room != null) World.Instantiate(room);
        SetLabel(scene.MainMenu.Level_Number_MainMenu, "LEVEL " + main.Level);
    }

    /// <summary>
    /// The copy is set only when the result is true, so callers may use it without a null check
    /// after testing the result.
    /// </summary>
    bool InstantiateIcon(int icon, Transform slot, out SceneObject? copy)
    {
        copy = null;
        var template = LoadTemplate(LevelPaths.Icon(main.Level, icon));
        if (template == null) return false;
        copy = World.Instantiate(template, slot);
        return true;
    }

    /// <summary>
    /// The path given to the error screen is the one that failed, so the player sees which resource
    /// is missing.
    /// </summary>
    Template? LoadTemplate(string path)
    {
        var template = main.Resources.Load<Template>(path);
        if (template == null) main.ShowContentError(path);
        return template;
    }

    /// <summary>
    /// Includes inactive children, so the result panels get their level number while still closed.
    /// An object without a Text is left alone.
    /// </summary>
    internal static void SetLabel(SceneObject labelObject, string text)
    {
        var label = labelObject.GetComponentInChildren<Text>(includeInactive: true);
        if (label != null) label.Value = text;
    }

    /// <summary>
    /// Looks for the Image on the object itself only, not on its children as SetLabel does.
    /// </summary>
    static void SetImageColour(SceneObject obj, Color colour)
    {
        var image = obj.GetComponent<Image>();
        if (image != null) image.Color = colour;
    }
}
