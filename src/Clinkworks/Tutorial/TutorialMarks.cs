namespace Clinkworks;

public static class TutorialMarks
{
    /// <summary>Puts a tutorial anchor on a control. Never on a cell that is repeated: the last one would win.</summary>
    public static T Marked<T>(this T node, TutorialIdent ident) where T : Node => node.Having(new TutorialRegister(ident));

    /// <summary>Puts a tutorial anchor on the popup's close button.</summary>
    public static PopupFrame CloseMarked(this PopupFrame popup, TutorialIdent ident) =>
        popup.Setup(_ => popup.Panel.Children[^1].Marked(ident));
}
