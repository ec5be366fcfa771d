namespace Dornavel.Game.Story;

/// <summary>The avatar editor: a page for each gender, and on it a tab for each part of the face.</summary>
public sealed class scr_face : VillageBehaviour
{
    private Avatar Avatar => Shared<Avatar>();

    protected override void Created()
    {
        foreach (Gender gender in Gender.Both)
        {
            foreach (FacePart part in gender.Parts)
                OnClick($"panel{gender.Name}/btn{part.Name}", () => v_panel(part));
            OnClick("btn" + gender.Name, () => swich(gender));
            v_panel(gender.Parts.First(part => part.Feature is "moo" or "roosari"));
        }
        OnClick("close", close_void);
        swich(Avatar.Gender);
    }

    private void v_panel(FacePart chosen)
    {
        foreach (FacePart part in chosen.Gender.Parts)
            SetOpen(Node["panel" + chosen.Gender.Name], part.Name, part == chosen);
    }

    private void swich(Gender chosen)
    {
        foreach (Gender gender in Gender.Both)
            SetOpen(Node, gender.Name, gender == chosen);
        Avatar.Gender = chosen;
        chosen.ShowOn(Node["face_p"]);
    }

    private void close_void()
    {
        Canvas["face_p"].OffAndOn();
        ClosePanel();
    }

    /// <summary>Pages and tabs work alike: the button of the one that is open cannot be pressed.</summary>
    private static void SetOpen(Node parent, string name, bool open)
    {
        parent["btn" + name].Button.Interactable = !open;
        parent["panel" + name].SetShown(open);
    }
}
