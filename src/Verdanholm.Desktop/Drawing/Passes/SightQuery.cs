using Silk.NET.OpenGL;

namespace Verdanholm.Desktop.Drawing.Passes;

/// <summary>Finds out, a frame late and without waiting, whether any pixel of a draw was seen.</summary>
sealed class SightQuery(GL gl) : IDisposable
{
    readonly uint query = gl.GenQuery();
    bool isAsked;
    bool isCounting;

    public bool WasSeen { get; private set; } = true;

    /// <summary>Takes the answer to the last question, if it has come.</summary>
    public void Poll()
    {
        if (!isAsked || gl.GetQueryObject(query, QueryObjectParameterName.ResultAvailable) == 0)
            return;
        (WasSeen, isAsked) = (gl.GetQueryObject(query, QueryObjectParameterName.Result) != 0, false);
    }

    public void Begin()
    {
        isCounting = !isAsked;
        if (isCounting)
            gl.BeginQuery(QueryTarget.AnySamplesPassed, query);
    }

    public void End()
    {
        if (isCounting)
            gl.EndQuery(QueryTarget.AnySamplesPassed);
        (isAsked, isCounting) = (true, false);
    }

    public void Dispose() => gl.DeleteQuery(query);
}
