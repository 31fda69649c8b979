namespace Gumtrop.Workbench;

/// <summary>A walk through the screens of one feature, with a picture of each. It starts and disposes its own playtests.</summary>
internal interface ITour
{
    void Walk(Photographer camera);
}
