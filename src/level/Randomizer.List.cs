/*
 * Builds the row that shows what is still to be found, one entry for each index in randomNumbers.
 * CreateItemsList chooses a style from the mode; the word styles go through WordEntry, silhouettes
 * fill an image, and both get their slot from Entry. Find removes the found index and then calls
 * UpdateList, which rebuilds the whole row, so the remaining entries close up.
 */
using System.Numerics;
using PictureHunt.Localization;
using PictureHunt.Platform;
using PictureHunt.Platform.Rendering;
using PictureHunt.Platform.Ui;

namespace PictureHunt.Level;

public partial class Randomizer
{
    /// <summary>
    /// Entry sets no tag, so DestroyItemsList relies on the templates carrying this one.
    /// </summary>
    public const string ListEntryTag = "itemL";
    private const int FirstSlotX = 200;
    private const int SlotStep = 383;

    /// <summary>Lists the open items in the style of the run's mode ("r" picks one by the item count).</summary>
    public void CreateItemsList()
    {
        // Any mode not listed here leaves the row empty.
        switch (mode)
        {
            case "w": Normal(); break;
            case "b": Mirror(); break;
            case "u": BackwardsUpside(); break;
            case "s": Silhouette(); break;
            case "r":
                switch (difficulty)
                {
                    case 4: Normal(); break;
                    case 5: Silhouette(); break;
                    case 6: Mirror(); break;
                    case 7: Normal(); break;
                    default: Silhouette(); break;
                }
                break;
        }
    }

    public void Normal()
    {
        for (var i = 0; i < randomNumbers.Count; i++) WordEntry(i, DisplayName(i));
    }

    public void Mirror()
    {
        for (var i = 0; i < randomNumbers.Count; i++)
        {
            var text = WordEntry(i, DisplayName(i));
            var s = text.Transform.LocalScale;
            text.Transform.LocalScale = new Vector3(-s.X, s.Y, s.Z);
        }
    }

    public void BackwardsUpside()
    {
        for (var i = 0; i < randomNumbers.Count; i++)
        {
            // The letters run backwards and the negative y scale below turns them upside down:
            // "CAT" becomes a flipped "TAC".
            var reversed = DisplayName(i).ToCharArray();
            Array.Reverse(reversed);
            var text = WordEntry(i, new string(reversed));
            var s = text.Transform.LocalScale;
            text.Transform.LocalScale = new Vector3(s.X, -s.Y, s.Z);
        }
    }

    public void Silhouette()
    {
        for (var i = 0; i < randomNumbers.Count; i++)
        {
            var entry = Entry("pos1", i);
            var image = entry.GetChild(0).GetComponent<Image>()!;
            image.Sprite = board.GetChild(randomNumbers[i]).GetComponent<SpriteRenderer>()?.Sprite;
            image.PreserveAspect = true;
            image.Color = new Color(0, 0, 0, 1);
        }
    }

    /// <summary>Removes every list entry; they go at the end of the frame.</summary>
    public void DestroyItemsList()
    {
        foreach (var entry in Scene.FindAllWithTag(ListEntryTag)) Runtime.Destroy(entry);
    }

    /// <summary>After a find: a replacement draw while the run needs more items, the counter, the list laid out anew.</summary>
    public void UpdateList()
    {
        // Start draws 4 items and Find has already counted this find. With a difficulty of 6,
        // finds 1 and 2 each draw a replacement, giving 6 items in all, and find 3 draws none.
        if (itemsLeftCounter <= difficulty - 4)
        {
            FindRandom();
            AddColiders();
        }
        itemsLeft++;
        ShowFoundItems();
        // Must come before the new entries are made, as the search by tag would pick those up too.
        DestroyItemsList();
        CreateItemsList();
    }

    /// <summary>A word entry in slot i; returns its "Text" child.</summary>
    private SceneObject WordEntry(int i, string displayName)
    {
        var text = Entry("pos", i).FindChild("Text")!;
        text.GetComponent<Text>()!.Content = displayName;
        return text;
    }

    private SceneObject Entry(string template, int i)
    {
        var holder = Scene.Find("itemsHolder")!;
        // Slots 0 to 3 lie at x = 200, 583, 966 and 1349 within the holder.
        var position = new Vector3((float)(FirstSlotX + SlotStep * i), 0, 0);
        return Runtime.Instantiate(Runtime.Templates.Load(template)!, position, Quaternion.Identity, holder, keepWorld: false);
    }

    /// <summary>
    /// The board object's name is the dictionary key; a name without an entry is shown as it is.
    /// </summary>
    private string DisplayName(int i) => ObjectTranslation.Translate(board.GetChild(randomNumbers[i]).Name, langPrefs);
}
