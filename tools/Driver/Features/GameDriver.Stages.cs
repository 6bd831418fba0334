namespace Clinkworks.Driver;

// The road from one stage to the next.
public sealed partial class GameDriver
{
    /// <summary>Meets the stage's quota of quests and opens the stage-clear popup from the quest panel.</summary>
    public PopupStageClear OpenStageClear()
    {
        SkipQuests(Tables.Get<StageClear>().GetData(Player.StageIdx.Value).quest_clear);
        RunUntil(() => CanClick(QuestPanel.nextStageBtn));
        Click(QuestPanel.nextStageBtn);
        return WaitFor<PopupStageClear>();
    }

    /// <summary>Holds the pointer down and sweeps it from side to side, one stroke of the scratch game to a sweep.</summary>
    public void Scrub(int strokes, float width = 500, bool letGo = true)
    {
        const int movesPerStroke = 5;
        var point = new Vector2(-width / 2, -100);
        World.Input.Press(point);
        Step();
        for (var move = 0; move < strokes * movesPerStroke; move++)
        {
            point.X += (move / movesPerStroke % 2 == 0 ? width : -width) / movesPerStroke;
            World.Input.Move(point);
            Step();
        }

        if (letGo)
            LetGo(point);
    }

    /// <summary>
    /// Taps through the screens that follow a stage clear, until the board has been left alone for a while or a tutorial starts,
    /// and gives their classes in order.
    /// </summary>
    public List<Type> SitThroughPopups()
    {
        const float frameSeconds = 0.1f;
        var seen = new List<Type>();
        for (var (quietFrames, frames) = (0, 0); quietFrames < 30 && !Root.TutorialSystem.IsActive(); frames++)
        {
            if (frames > 1500)
                throw new DriverException($"The popups never ended. {DescribeScreens()}");

            var screen = TopPopup ?? (IsShown<LoadingPage>() ? UI.GetUI<LoadingPage>() : null);
            quietFrames = screen == null ? quietFrames + 1 : 0;

            // The loading page fades out under the next popup, which a quick tapper may close before it is gone.
            if (screen != null && !(screen is LoadingPage ? seen.Contains(screen.GetType()) : seen.LastOrDefault() == screen.GetType()))
                seen.Add(screen.GetType());

            if (screen is PopupStageStart or PopupGameStart)
                ClickAt(Vector2.Zero);
            else if (screen is { IsSettled: true, CloseButton: { } close } && CanClick(close))
                Click(close);
            Step(seconds: frameSeconds);
        }

        return seen;
    }
}
