/*
 * Keeps three figures in a line and moves them up one place at a time. Fill must run once before
 * StepForward, which reads the first member and matches list positions to Places. The list is
 * reordered at once, while tweens bring the figures to their new places afterwards.
 */
namespace Clinkworks;

/// <summary>The prisoners waiting at the entrance. When the first goes in, the others step up and it joins the back again.</summary>
public sealed class EntranceQueue : View
{
    private const float StepTime = 0.9f;

    private static readonly Vector2[] Places = [new(-6, -72), new(48, -72), new(102, -72)];
    private static readonly Vector2 Door = Places[0] + new Vector2(-55, -13);

    private readonly List<Rig> members = [];
    private string color = "";

    /// <summary>Front to back.</summary>
    public IReadOnlyList<Rig> Members => members;

    public void Fill(RigData? figure, string raceType)
    {
        color = raceType;
        // Adds to the list without clearing it; a second call would leave more members than
        // places.
        foreach (var place in Places)
        {
            var member = Node.Add(new Rig { Data = figure, Position = place, Skin = new Skin(PrisonerObj.spineSkinDefault) });
            members.Add(member.Scaled(PrisonerObj.FigureScale));
            Stand(member);
        }
    }

    public void StepForward()
    {
        var first = members[0];
        members.RemoveAt(0);
        // From A, B, C the list becomes B, C, A at once. B and C walk to the first two places,
        // while A, now last and left out of the loop, walks to the door.
        members.Add(first);
        for (var i = 0; i < members.Count - 1; i++)
        {
            var member = members[i];
            Walk(member, Places[i]).OnComplete(() => Stand(member));
        }

        Walk(first, Door).OnComplete(() =>
        {
            first.Position = Places[^1];
            first.TweenAlpha(1, 0.3f);
            Stand(first);
        });
        // Started after Walk, which completes the member's running tweens and would end this fade
        // too. It runs from 0.55 to 0.85 seconds, so the figure is gone before it jumps to the
        // back at 0.9.
        first.TweenAlpha(0, 0.3f).SetDelay(StepTime - 0.35f);
    }

    protected override Node Build() => new Node().Named("PrisonerTrans");

    private Tween Walk(Rig member, Vector2 to)
    {
        // Finishes an earlier step that is still running, so that a quick second call starts from
        // settled places.
        Tween.CompleteAll(member);
        member.Play("Walk_" + color, loop: true);
        return member.TweenPosition(to, StepTime);
    }

    private void Stand(Rig member)
    {
        member.Play("Idle_" + color, loop: true);
        // Starts the idle clip at a varying point, so that the three do not move in step.
        member.Seek(Dice.Visual(0, 2));
    }
}
