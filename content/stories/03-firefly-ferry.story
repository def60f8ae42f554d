story 301
  tw 沒有螢火的河
  cn 没有萤火的河
  jp 蛍のいない川
  en A River Without Stars
picture 3
music 7
enter toma left
narrator
  tw 往年這時候，渡口的螢火多得能看書。今夜，牠們全躲在蘆葦底下。
  cn 往年这个时候，渡口的萤火多得能看书。今夜，它们全躲在芦苇底下。
  jp いつもなら本が読めるほど蛍の舞う渡し場。今夜はみな、葦の根もとに隠れている。
  en Most years you could read by the fireflies at the ferry. Tonight they were hiding under the reeds.
unknown
  tw 把火遮起來！快！會亮的東西都會被她帶走！
  cn 把火遮上！快！会亮的东西都会被她带走！
  jp 火を隠して！　早く！　光るものは、みんな連れてかれちゃう！
  en Cover that flame! Quick! She takes anything that shines!
toma surprised
  tw 包裹在說話。不，是包裹底下有隻螢火蟲。
  cn 包裹在说话。不对，是包裹底下有只萤火虫。
  jp 小包がしゃべった。いや、小包の下に蛍がいる。
  en That parcel spoke. No. There's a firefly under it.
unknown
  tw 我叫螢，是送禮物的。她昨晚停在我面前，我還以為完蛋了。
  cn 我叫萤，是送礼物的。她昨晚停在我跟前，我还以为完蛋了。
  jp ホタルだよ、贈り物を届けてるの。ゆうべ、あの蛾が目の前に降りてきて、もうだめかと思った。
  en I'm Hotaru. I do presents. She landed right in front of me last night, and I thought, that's it, I'm done for.
suzu worried right
  tw 然後呢？
  cn 然后呢？
  jp それで？
  en And then?
unknown
  tw 她看了我的尾巴好久，然後說：「這麼小，誰看得見呢。」就哭了。
  cn 她盯着我的尾巴看了好久，说：“这么小，谁看得见呢。”然后就哭了。
  jp あたしのお尻をじっと見て、「こんなに小さくちゃ、見えないわね」って。それから泣いたの。
  en She looked at my tail for ever so long. She said, "So small. Who could ever see that?" And then she cried.
suzu sad
  tw ……我本來打算一路生她的氣，氣到山頂的。
  cn ……我本来打算一路生她的气，一直气到山顶的。
  jp ……頂上までずっと怒ってるつもりだったのにな。
  en ...I was planning to stay cross with her all the way to the top.
toma neutral
  tw 先過河吧。對岸有座宮殿，上個月還沒有，我建議不要相信它。
  cn 先过河吧。对岸有座宫殿，上个月还没有，我建议别信它。
  jp まず川を渡ろう。向こう岸に御殿が見えるけど、先月はなかった。信じないほうがいい。
  en River first. There's a palace on the far bank that wasn't there last month. I suggest we don't believe in it.


story 303
  tw 兩人份的船錢
  cn 两个人的船钱
  jp ふたり分の渡し賃
  en Two Fares
picture 3
music 7
enter hero left
sound 904
enter mio right from-right
mio smile
  tw 晚安哪。過河三文，火算行李，加一文。
  cn 晚上好呀。过河三文，火算行李，加一文。
  jp こんばんはあ。渡しは三文。火は手荷物だから、もう一文ねえ。
  en Evening. Three coppers to cross. The flame counts as luggage, so that's four.
hero determined
  tw {我們很急！整座山都要完蛋了！|我們趕時間。整座山都有危險。}
  cn {我们很急！整座山都要完了！|我们赶时间。整座山都有危险。}
  jp {急いでるの！　山が大変なんだから！|急いでるんです。山全体が危ない。}
  en {We're in a hurry! The whole mountain's in danger!|We're pressed for time. The whole mountain is in danger.}
mio closed
  tw 著急加兩文。不會比較快就是了。
  cn 着急加两文。不过也快不了就是了。
  jp お急ぎは二文増し。速くはならないけどねえ。
  en Hurrying's two extra. It isn't any faster.
hero neutral
  tw 妳載過我們師父嗎？
  cn 你载过我们师父吗？
  jp うちの師匠を乗せ{た|ました}？
  en Did you take our master across?
mio neutral
  tw 每個月都載，從我外婆那時候起。怪人一個，回程總是先付兩個人的錢。
  cn 每个月都载，打我外婆那会儿起。怪人一个，回程总是先付两个人的钱。
  jp 毎月ねえ、ばあちゃんの代から。変な人でさ、帰りの分はいつもふたり分、先に払うの。
  en Every month, since my gran had the oar. Funny man. Always pays for two on the way back, in advance.
mio sad
  tw 他說「這次她也許肯下山」。然後每次都一個人回來。
  cn 他说“这回她兴许肯下山”。然后每回都一个人回来。
  jp 「今度こそ、あの人も下りる気になるかもしれん」って。で、いつもひとりで帰ってくる。
  en "She might come down this time," he says. And every time he comes back alone.
hero surprised
  tw {她？她是誰？|六十年，那是七百二十趟沒人坐的船。她是誰？}
  cn {她？她是谁？|六十年，那就是七百二十趟没人坐的船。她是谁？}
  jp {あの人？　あの人って誰？|六十年で七百二十回ぶんの空席だ。あの人って？}
  en {She? Who's she?|That's seven hundred and twenty empty seats. Who is she?}
mio determined
  tw 不知道。不過收了錢沒載到人，我澪可睡不著。我上去接客人。
  cn 不知道。不过收了钱没载着人，我澪可睡不踏实。我上去接客人。
  jp さあねえ。でも、お代をもらって乗せてないなんて、澪の名折れだよ。迎えに行こうかね。
  en No idea. But I've been paid for a passenger, and Mio doesn't keep money she hasn't earned. I'll come and fetch her.
mio smile
  tw 陪同費一天五文。剛才那段故事算送你的。
  cn 陪同费一天五文。刚才那段故事算白送。
  jp お供は一日五文。今の話は、おまけしとくよ。
  en My company's five a day. The story was on the house.


story 302
  tw 蜃景
  cn 蜃景
  jp 蜃気楼
  en The Mirage
picture 3
music 7
enter hero left
sound 902
screen flash #ffc860
narrator
  tw 第三盞燈亮了。大蛤嘆了口氣，宮殿化成了霧。霧裡還剩下最後一幅景象。
  cn 第三盏灯亮了。大蛤叹了口气，宫殿化成了雾。雾里还剩最后一幅景象。
  jp 三の灯籠がともった。大蛤がため息をつくと御殿は霧にほどけ、最後にひとつだけ景色が残った。
  en The third lantern caught. The Mirage Clam sighed, and the palace came apart into mist. One last picture hung in it.
mio neutral right
  tw 牠不會編故事，只會吐出河水映過的東西。看吧，這個不收錢。
  cn 它不会瞎编，只会吐出河水映过的东西。看吧，这个不收钱。
  jp この貝は、川に映ったものしか吐けないの。見ときな、これはタダだよ。
  en It can't invent, you know. It only shows what the river's reflected. Have a look. This one's free.
view 11 fade #ffffff
narrator
  tw 是很久以前的山頂。大燈塔腳下有間小屋，窗邊坐著一個姑娘。
  cn 是很久以前的山顶。大灯塔脚下有间小屋，窗边坐着一个姑娘。
  jp ずっと昔の頂だった。大灯籠の足もとに小屋があり、窓辺に娘がひとり座っている。
  en It was the summit, long ago. At the foot of the great tower stood a hut, and in its window sat a young woman.
narrator
  tw 她把一盞茶杯大的小燈放上窗台，往外推了推，又再推了推。
  cn 她把一盏茶杯大的小灯放上窗台，往外推了推，又推了推。
  jp 娘は湯呑みほどの小さな灯を窓に置き、少し外へ押し出した。それから、もう少し。
  en She set a lamp the size of a teacup on the sill. She nudged it a little further out. Then a little further.
narrator
  tw 雪下了又融。她的頭髮白了。燈一直在那裡。
  cn 雪下了又化。她的头发白了。灯一直在那儿。
  jp 雪が降り、雪がとけた。娘の髪は白くなった。灯はずっとそこにあった。
  en Snow came and went. Her hair turned white. The lamp stayed where it was.
picture 3 blind #ffffff
suzu sad left
  tw 她在等人。
  cn 她在等人。
  jp 誰かを待ってるんだ。
  en She's waiting for someone.
toma closed right
  tw 那麼小的燈，一份油剛好能點一個月。
  cn 那么小的灯，一份油正好能点一个月。
  jp あの大きさなら、油一升でちょうどひと月もつ。
  en A lamp that size would burn for a month on one measure.
toma sad
  tw 帳對上了。我還以為對上的時候會比較高興。
  cn 账对上了。我还以为对上的时候会高兴些。
  jp 帳尻が合った。合えばもっとうれしいと思ってたよ。
  en So the book adds up. I thought I'd be more pleased.
