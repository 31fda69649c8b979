-- The game's five leaderboards, for its game server. Copy this file into the server's modules folder; the server runs it when it
-- starts. A board that exists already keeps the settings it was made with, so delete it on the server before changing a line here.
--
-- The game writes every record itself, with the operator left to the board: "best" keeps the highest score and the highest
-- sub-score, each on its own; "incr" adds both. Every board ranks the higher score first and begins again at midnight UTC:
-- every day, every Monday, or on the first of the month.

local nk = require("nakama")

local boards = {
  { id = "lb_daily", authoritative = false, sort = "desc", operator = "best", reset = "0 0 * * *" },
  { id = "lb_weekly", authoritative = false, sort = "desc", operator = "best", reset = "0 0 * * 1" },
  { id = "lb_monthly", authoritative = false, sort = "desc", operator = "best", reset = "0 0 1 * *" },
  { id = "lb_daily_new", authoritative = false, sort = "desc", operator = "incr", reset = "0 0 * * *" },
  { id = "lb_weekly_new", authoritative = false, sort = "desc", operator = "incr", reset = "0 0 * * 1" },
}

for _, board in ipairs(boards) do
  nk.leaderboard_create(board.id, board.authoritative, board.sort, board.operator, board.reset, {})
end
