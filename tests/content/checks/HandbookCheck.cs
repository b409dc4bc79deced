using Mantis.Game;

namespace Mantis.Tests;

/// <summary>The handbook's header names the collection bonuses of one type, and has room for so many.</summary>
sealed class HandbookCheck : IContentCheck
{
    public void Run(Content content)
    {
        if (content["MantisType"].Find(MantisHandbookDialog.HeaderType) is not { } header)
            return;
        var bonuses = header["SampleAddAttributyeType"];
        bonuses.Require(
            bonuses.Items.Count <= MantisHandbookDialog.HeaderPairs,
            $"lists more bonuses than the {MantisHandbookDialog.HeaderPairs} that the handbook's header shows"
        );
    }
}
