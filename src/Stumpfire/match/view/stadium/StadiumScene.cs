namespace Stumpfire.Match;

/// <summary>The floodlit ground.</summary>
public partial class StadiumScene : ArtScene
{
    public static Node Build() => new Node(nameof(StadiumScene)).With(new StadiumScene());

    public void OnMatchStart() => throw new NotImplementedException();

    public void OnMatchEnd() => throw new NotImplementedException();
}
