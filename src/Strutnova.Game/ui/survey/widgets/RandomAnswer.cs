using Strutnova.Game.Framework;
using Strutnova.Game.WidgetKit;

namespace Strutnova.Game.UI;

/// <summary>Deals a question's answers to its choices in random order, so that none gains from standing first.</summary>
public sealed class RandomAnswer : Behaviour
{
    public List<Text> choicesText = [];
    public List<Answer> answers = [];

    protected override void OnFirstFrame()
    {
        answers.Shuffle();
        foreach (var (label, answer) in choicesText.Zip(answers))
        {
            label.Get<UILocalize>()!.Show(answer.key, answer.text);
        }
    }
}
