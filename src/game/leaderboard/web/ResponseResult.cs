namespace StudioTavlo;

/// <summary>How a web request ended.</summary>
public enum ResponseResult
{
    Undefined,
    Success,

    /// <summary>No answer, an unexpected status, or an answer that cannot be read.</summary>
    Fail,
    InternalServerError,
    NotFound,
    BadRequest,
}
