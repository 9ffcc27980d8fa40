namespace Holdout.Engine;

/// <summary>What a rectangle can be fitted to.</summary>
internal interface IContent
{
    float WantedWidth();

    float WantedHeight(float width);
}
